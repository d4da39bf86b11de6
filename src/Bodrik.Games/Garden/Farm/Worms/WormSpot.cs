namespace Bodrik.Games.Garden.Farm.Worms;

/// <summary>An orange on the branch that a worm may peek out of, and the worm it hides.</summary>
public sealed class WormSpot : Component, IPressListener
{
    // Drawn in front of the other oranges while out, so that a worm leaning over a neighbour is seen whole.
    private const int OutInFront = 1;

    private Sorting _inLine;

    /// <summary>The middle of the worm's body once it is out, and its face, in the orange's own space.</summary>
    public static readonly Vec2 Body = (0.6, 0.55),
        Face = (1.05, 0.65);

    public required Rig Rig { get; init; }

    /// <summary>
    /// Where a tap finds it: the orange and the worm peeking out of it. They take a tap only while the worm is out, so
    /// that a worm leaning over a plain orange is tapped and not the orange behind it.
    /// </summary>
    public required IReadOnlyList<Collider> Reach { get; init; }

    /// <summary>Raised when the worm on show is tapped.</summary>
    public event Action? Clicked;

    public bool WormActivated { get; private set; }

    /// <summary>Where the worm shows once it is out.</summary>
    public Vec2 WormPosition => Object.ToWorld.Apply(Body);

    /// <summary>A plain orange, with nothing to tap.</summary>
    public void Init()
    {
        Rig.Play("orange_idle", loop: true);
        Out(false);
    }

    public void ActivateWorm()
    {
        Rig.Play("worm_appear", thenLoop: "worm_idle");
        Out(true);
    }

    public void DisableWorm()
    {
        Out(false);
        Rig.Play("worm_die", thenLoop: "orange_idle");
    }

    public void PointerPressed()
    {
        if (!WormActivated)
            return;
        Clicked?.Invoke();
        DisableWorm();
        ProgressEffects.Get.WinParticlesBurst(Object.Position, playSound: false);
    }

    protected override void Wake()
    {
        _inLine = Rig.Sorting;
        Out(false);
    }

    protected override void Start() => Rig.SetMix("worm_die", "orange_idle", 0);

    private void Out(bool worm)
    {
        WormActivated = worm;
        foreach (var collider in Reach)
            collider.CatchesPointer = worm;
        Rig.Sorting = worm ? _inLine with { Order = _inLine.Order + OutInFront } : _inLine;
    }
}
