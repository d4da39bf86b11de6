namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The scale is broken: the child opens it and joins each plug to the socket of the same shape.</summary>
public sealed class WeightStep : CheckUpStep
{
    private bool _opened;

    public required WiringPanel Panel { get; init; }
    public required Routes Routes { get; init; }
    public required SceneObject Spanner { get; init; }

    /// <summary>One for each left socket.</summary>
    public required Shape[] Shapes { get; init; }
    public required IReadOnlyList<Plug> Plugs { get; init; }
    public required IReadOnlyList<Socket> Sockets { get; init; }

    /// <summary>The broken wires, which go when the panel opens.</summary>
    public required Rig Sparks { get; init; }
    public required Clip BuzzSound { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Peeker { get; init; }

    public void Open()
    {
        if (_opened)
            return;
        _opened = true;
        Lines.JoinTheShapes.PlayAsNarration(cutPrevious: true);
        Sparks.Object.Active = Spanner.Active = false;

        Dice.Shuffle(Shapes);
        foreach (var (socket, shape) in Plugs.Zip(Shapes))
            socket.SetUp(shape);

        // The outer sockets have the fewest to choose from, so they choose first.
        var last = Plugs.Count - 1;
        Route(0, Routes.First);
        Route(last, Routes.Last);
        for (var row = 1; row < last; row++)
            Route(row, Routes.Middle);

        Panel.Open();
        Run(Routines.Do(0.5f, () => Bodrik.Object.Active = false));
    }

    /// <summary>A plug was let go on the socket of its shape.</summary>
    public void Connect(Plug plug)
    {
        var socket = Sockets.First(each => each.Form == plug.Form);
        foreach (var end in new Socket[] { socket, plug })
        {
            ProgressEffects.Get.WinParticlesBurst(end.Object.Position);
            end.Spot.Object.Scale(1.5f, 0.25f, SoftLoop);
            end.Disable();
        }
        Hints.Hide();
    }

    /// <summary>A plug was let go anywhere but on the socket of its shape.</summary>
    public void Refused()
    {
        Visit.OnWrongAnswer();
        Hints.Missed();
    }

    public void CheckMended()
    {
        if (!Plugs.All(socket => socket.IsConnected))
            return;
        Hints.Clear();
        Run(Mended());
    }

    protected override void Wake() =>
        Sparks.EventReached += name =>
        {
            if (name == "tststs")
                ManagerSound.PlaySound(BuzzSound, randomize: true);
        };

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.ScaleIsBroken.PlayAsNarration(cutPrevious: true);
        Bodrik.GetRig.Play("doctor_sad", loop: true);
        yield return Wait.Seconds(1);
        Spanner.Active = true;
    }

    // The spanner, and then a plug that is still loose to the socket of its shape, for as long as any is.
    protected override IEnumerator<Wait> HandTutorial()
    {
        var spanner = Hints.Again(() => Hints.Tap(Spanner.Position));
        yield return Wait.Until(() => _opened);
        spanner?.Stop();
        Hints.Hide();
        yield return Wait.Until(() => Panel.IsOpen);
        Hints.Again(ShowLoosePlug, firstAfter: 2);
    }

    private void ShowLoosePlug()
    {
        if (Plugs.FirstOrDefault(plug => !plug.IsConnected) is not { } plug)
            return;
        var socket = Sockets.First(each => each.Form == plug.Form);
        Hints.Drag(plug.Head.Object.Position, socket.Object.Position);
    }

    private void Route(int startPoint, IReadOnlyList<Route> choices)
    {
        foreach (var (rows, wire) in choices)
        {
            var target = Sockets[startPoint + rows];
            if (target.IsSet)
                continue;
            target.SetUp(Shapes[startPoint]);
            Plugs[startPoint].WireWith(wire);
            return;
        }
    }

    private IEnumerator<Wait> Mended()
    {
        Peeker.StartWinAnimation();
        Lines.ScaleIsFixed.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(2);
        Bodrik.Object.Active = true;
        Bodrik.StartWinAnimation();
        Panel.Close();
    }
}
