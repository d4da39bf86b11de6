namespace Bodrik.Games.Street.Astronaut;

/// <summary>What the ship meets on its way: a rock or a trap, which costs a life, or a star, which speeds it on.</summary>
public sealed class Item : Component, ITriggerEnterListener
{
    public const string Enemy = "Enemy";
    public const string PowerUp = "PowerUp";

    private const float Grow = 1.15f;
    private const float GrowTime = 0.5f;
    private const float ShrinkTime = 0.25f;
    private const float ParticlesLife = 1;
    private const float ItemLife = 0.5f;
    private const int TrapParticlesOrder = 30;

    private bool _block;

    public bool IsATrap { get; init; }

    /// <summary>The first child, which shows one of <see cref="Looks"/>.</summary>
    public required Sprite Look { get; init; }
    public IReadOnlyList<Drawing> Looks { get; init; } = [];
    public required Collider Collider { get; init; }
    public required Particles Particles { get; init; }
    public required GameAudio Sound { get; init; }

    /// <summary>A trap's jaws, which snap shut.</summary>
    public Rig? Rig { get; init; }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (
            _block
            || other.Object.Tag != Ship.Tag
            || RunnerController.Current is { PlayerInmune: true } or { HasWon: true }
        )
            return;
        Collider.Enabled = false;
        if (Rig is not null)
        {
            RunnerController.Current.CameraShake.SoftShake();
            Rig.Play("close");
        }
        _block = true;
        Sound.Play();

        var scale = Object.LocalScale;
        Object.Animate(GrowTime, IN_OUT_BACK, xScale: scale.X * Grow, yScale: scale.Y * Grow);
        Look.Object.Animate(ShrinkTime, IN_BACK, scale: 0);

        // A trap's burst stays where it snapped, over everything, while the rock's stretch moves on with its own.
        Particles.Play();
        if (IsATrap)
        {
            Particles.Object.SetParent(null, keepWorldPose: true);
            Particles.Object.Group(TrapParticlesOrder);
        }
        else
            Particles.Object.SetParent(Object.Parent, keepWorldPose: true);
        RunnerController.Current.DestroyObject(Particles.Object, ParticlesLife);
        RunnerController.Current.DestroyObject(Object, ItemLife);
    }

    protected override void Start()
    {
        if (Looks.Count > 0)
            Look.Drawing = Dice.Pick(Looks);
    }
}
