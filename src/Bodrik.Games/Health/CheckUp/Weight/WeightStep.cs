namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The scale is broken: the child opens it and joins each plug to the socket of the same shape.</summary>
public sealed class WeightStep : CheckUpStep
{
    private WireStaticForm? _over;
    private bool _opened;

    public required WireConnection WirePopup { get; init; }
    public required WireCombination WireCombination { get; init; }
    public required SceneObject ButtonWeigh { get; init; }

    /// <summary>One for each left socket.</summary>
    public required FormsData[] FormsData { get; init; }
    public required IReadOnlyList<WireForm> LeftConnections { get; init; }
    public required IReadOnlyList<WireStaticForm> RightConnections { get; init; }

    /// <summary>The broken wires, which go when the panel opens.</summary>
    public required Rig ElectricWires { get; init; }
    public required Clip WireSound { get; init; }
    public required InGameCharacter BodrikWorry { get; init; }
    public required InGameCharacter InGameCharacter { get; init; }

    public void OpenMachine()
    {
        if (_opened)
            return;
        _opened = true;
        Lines.DoctorWeight2Narration.PlayAsNarration(cutPrevious: true);
        ElectricWires.Object.Active = ButtonWeigh.Active = false;

        Dice.Shuffle(FormsData);
        foreach (var (socket, shape) in LeftConnections.Zip(FormsData))
            socket.SetUp(shape);

        // The outer sockets have the fewest to choose from, so they choose first.
        var last = LeftConnections.Count - 1;
        CombinationCheck(0, WireCombination.First);
        CombinationCheck(last, WireCombination.Last);
        for (var row = 1; row < last; row++)
            CombinationCheck(row, WireCombination.Middle);

        WirePopup.Init();
        Run(Routines.Do(0.5f, () => BodrikWorry.Object.Active = false));
    }

    /// <summary>Connects a plug that was let go, if the socket under the finger has its shape.</summary>
    public bool Check(WireForm plug)
    {
        if (_over is not { } socket || socket.FormChoose != plug.FormChoose)
            return false;
        foreach (var end in new[] { socket, plug })
        {
            ProgressEffects.Get.WinParticlesBurst(end.Object.Position);
            end.Spot.Object.Scale(1.5f, 0.25f, SoftLoop);
            end.Disable();
        }
        _over = null;
        Hints.End();
        return true;
    }

    public void AllCompleted()
    {
        if (LeftConnections.All(socket => socket.Completed))
            Run(CloseUp());
    }

    protected override void Wake() =>
        ElectricWires.EventReached += name =>
        {
            if (name == "tststs")
                ManagerSound.PlaySound(WireSound, randomize: true);
        };

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorWeight1Narration.PlayAsNarration(cutPrevious: true);
        BodrikWorry.GetRig.Play("doctor_sad", loop: true);
        yield return Wait.Seconds(1);
        ButtonWeigh.Active = true;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        Hints.Tap(ButtonWeigh.Position);
        yield return Waits.Tap(ButtonWeigh);
        Hints.Hide();
        yield return Wait.Until(() => WirePopup.Opened);
        yield return Wait.Seconds(2);

        var plug = Dice.Pick(LeftConnections);
        var socket = RightConnections.First(each => each.FormChoose == plug.FormChoose);
        Hints.Drag(plug.Object.Position, socket.Object.Position);
    }

    private void CombinationCheck(int startPoint, IReadOnlyList<IndexWire> choices)
    {
        foreach (var (rows, wire) in choices)
        {
            var target = RightConnections[startPoint + rows];
            if (target.WasSetup)
                continue;
            target.SetUp(FormsData[startPoint]);
            target.OnInteract += socket => _over = socket;
            LeftConnections[startPoint].SetUpWire(wire);
            return;
        }
    }

    private IEnumerator<Wait> CloseUp()
    {
        InGameCharacter.StartWinAnimation();
        Lines.DoctorWeight3Narration.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(2);
        BodrikWorry.Object.Active = true;
        BodrikWorry.StartWinAnimation();
        WirePopup.Exit();
    }
}
