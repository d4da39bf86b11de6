namespace Bodrik.Games.Health.Dentist;

/// <summary>Where a hole has got, in the order it goes.</summary>
public enum HoleState
{
    /// <summary>As the drill left it.</summary>
    Empty,

    /// <summary>Its dots show, for the paste gun to cover.</summary>
    Filling,

    /// <summary>Under the light, which cures the green paste.</summary>
    Curing,
    Cured,
}

/// <summary>The hole the drill left: blobs of paste cover its dots, the paste smooths green, and the light cures it.</summary>
public sealed class Hole : Component
{
    private const float SmoothTime = 0.5f;
    private const float CuredBelow = 0.05f;

    public required RubTarget Target { get; init; }

    /// <summary>Shows the blobs only inside the hole.</summary>
    public required Mask Mask { get; init; }

    /// <summary>The empty hole, hidden under the light.</summary>
    public required Sprite Picture { get; init; }
    public required Sprite GreenPaste { get; init; }
    public required IReadOnlyList<PasteDot> PasteDots { get; init; }

    /// <summary>Where the blobs go, and vanish from once the paste is smooth.</summary>
    public required SceneObject Blobs { get; init; }
    public Particles? LightParticles { get; init; }

    public HoleState State { get; private set; }
    public bool Cured => State == HoleState.Cured;
    public bool AllCovered => PasteDots.All(dot => dot.Covered);

    private static Controller Dentist => Minigame.As<Controller>();

    /// <summary>Opens it to the paste: the dots show, and what is laid is seen inside it.</summary>
    public void OpenForPaste()
    {
        State = HoleState.Filling;
        Mask.Enabled = true;
        PasteDots[0].Object.Parent?.Active = true;
    }

    /// <summary>A blob of paste, laid here, covers the dots it lies on.</summary>
    public void Lay(Vec2 at, float radius)
    {
        foreach (var dot in PasteDots)
            if (!dot.Covered && (dot.Object.Position - at).Length <= radius + dot.Radius)
                dot.Covered = true;
        Dentist.ShowWork((float)PasteDots.Count(dot => dot.Covered) / PasteDots.Count);
    }

    /// <summary>The blobs go and the green paste fills the hole, over its dots.</summary>
    public IEnumerator<Wait> Smooth()
    {
        Blobs.Active = false;
        for (var t = 0f; t < SmoothTime; t += Clock.Delta)
        {
            GreenPaste.Tint = GreenPaste.Tint.WithAlpha(Scalar.Clamp01(2 * t));
            yield return Wait.NextFrame;
        }
        GreenPaste.Tint = GreenPaste.Tint.WithAlpha(1);
        Mask.Enabled = false;
        // The paste covers the dots for good.
        PasteDots[0].Object.Parent?.Active = false;
    }

    /// <summary>Opens it to the light, which cures the green paste.</summary>
    public void OpenForLight()
    {
        State = HoleState.Curing;
        Picture.Enabled = false;
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        Mask.Enabled = false;
        Target.Enabled = false;
        GreenPaste.Tint = GreenPaste.Tint.WithAlpha(0);
        Target.Accepts = tool => State == HoleState.Curing && Dentist.Step is LightStep;
        Target.OnToolEntered += tool => LightParticles?.Play();
        Target.OnToolLeft += Left;
        Target.OnProgress += Curing;
    }

    protected override void Start() => Target.TimeNeeded = Dentist.WorkTime;

    private void Left(Tool tool)
    {
        Dentist.StopSounds();
        LightParticles?.Stop();
    }

    private void Curing(float progress)
    {
        Dentist.PlayToolSound();
        GreenPaste.Tint = GreenPaste.Tint.WithAlpha(1 - progress);
        Dentist.ShowWork(progress);
        if (GreenPaste.Tint.A >= CuredBelow)
            return;
        Dentist.ShowWork(1);
        Dentist.WorkBar.ForceScaleOut();
        State = HoleState.Cured;
        // Cured, the filling is the tooth's own colour, with nothing left to show where the paste went.
        GreenPaste.Enabled = false;
        LightParticles?.Stop();
        Target.Enabled = false;
    }
}
