namespace Bodrik.Engine.Graphics;

/// <summary>How particles are born and behave. Lengths follow the emitter's scale; angles are in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these.</summary>
    public required IReadOnlyList<Drawing> Drawings { get; init; }

    /// <summary>Each particle is tinted by one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>How many are born at once when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the rectangle round the emitter in which they are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>Seconds.</summary>
    public Interval Life { get; init; } = 1;

    /// <summary>Counter-clockwise from the emitter's right: <c>(70, 110)</c> is a fountain.</summary>
    public Interval Direction { get; init; } = (0, 360);
    public Interval Speed { get; init; } = (1, 3);

    /// <summary>Downward acceleration in the world; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 3, most of it is gone within half a second.</summary>
    public float Drag { get; init; }

    public Interval Scale { get; init; } = 1;
    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns each drawing's right side the way it flies, on top of <see cref="Rotation"/>.</summary>
    public bool FacesMotion { get; init; }

    public LifeCurve ScaleOverLife { get; init; } = LifeCurve.Steady;
    public LifeCurve AlphaOverLife { get; init; } = LifeCurve.Fade;

    /// <summary>Whether living particles move with the emitter. Otherwise they stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
