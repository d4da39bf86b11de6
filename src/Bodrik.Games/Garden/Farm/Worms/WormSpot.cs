namespace Bodrik.Games.Garden.Farm.Worms;

/// <summary>An orange on the branch that a worm may peek out of, and the worm it hides.</summary>
public sealed class WormSpot : Component, IPressListener
{
    public required Rig Rig { get; init; }

    /// <summary>Raised when the worm on show is tapped.</summary>
    public event Action? Clicked;

    public bool WormActivated { get; private set; }

    /// <summary>A plain orange, with nothing to tap.</summary>
    public void Init()
    {
        Rig.Play("orange_idle", loop: true);
        WormActivated = false;
    }

    public void ActivateWorm()
    {
        Rig.Play("worm_appear", thenLoop: "worm_idle");
        WormActivated = true;
    }

    public void DisableWorm()
    {
        WormActivated = false;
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

    protected override void Start() => Rig.SetMix("worm_die", "orange_idle", 0);
}
