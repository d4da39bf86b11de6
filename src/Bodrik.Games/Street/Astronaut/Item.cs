namespace Bodrik.Games.Street.Astronaut;

public enum ItemKind
{
    /// <summary>A rock or a comet, which flies apart.</summary>
    Rock,

    /// <summary>Jaws that snap shut on the rocket.</summary>
    Trap,

    /// <summary>A star, which speeds the rocket on.</summary>
    Star,
}

/// <summary>What the ship meets on its way: a rock or a trap, which costs a life, or a star, which speeds it on.</summary>
public sealed class Item : Component, ITriggerEnterListener
{
    private const float Grow = 1.15f;
    private const float GrowTime = 0.5f;
    private const float ShrinkTime = 0.25f;
    private const float ParticlesLife = 1;
    private const float ItemLife = 0.5f;
    private const int TrapParticlesOrder = 30;

    private bool _met;

    public required ItemKind Kind { get; init; }

    /// <summary>The first child, which shows one of <see cref="Looks"/>.</summary>
    public required Sprite Look { get; init; }
    public IReadOnlyList<Drawing> Looks { get; init; } = [];
    public required Collider Collider { get; init; }
    public required Particles Particles { get; init; }
    public required GameAudio Sound { get; init; }

    /// <summary>A trap's jaws, which snap shut.</summary>
    public Rig? Rig { get; init; }

    public bool IsObstacle => Kind != ItemKind.Star;

    public void TriggerEntered(Collider own, Collider other)
    {
        if (_met || other.Object.Get<Ship>() is null || Controller.Current.HasWon)
            return;
        Collider.Enabled = false;
        if (Rig is not null)
        {
            Controller.Current.CameraShake.SoftShake();
            Rig.Play("close");
        }
        _met = true;
        Sound.Play();

        var scale = Object.LocalScale;
        Object.Animate(GrowTime, InOutBack, xScale: scale.X * Grow, yScale: scale.Y * Grow);
        Look.Object.Animate(ShrinkTime, InBack, scale: 0);

        // A trap's burst stays where it snapped, over everything, while the rock's stretch moves on with its own.
        Particles.Play();
        if (Kind == ItemKind.Trap)
        {
            Particles.Object.SetParent(null, keepWorldPose: true);
            Particles.Object.Group(TrapParticlesOrder);
        }
        else
            Particles.Object.SetParent(Object.Parent, keepWorldPose: true);
        Particles.Run(Routines.Do(ParticlesLife, Particles.Object.Destroy));
        Run(Routines.Do(ItemLife, Object.Destroy));
    }

    protected override void Start()
    {
        if (Looks.Count > 0)
            Look.Drawing = Dice.Pick(Looks);
        Controller.Current.Watch(this);
    }
}
