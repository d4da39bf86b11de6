namespace Bodrik.Engine.Graphics;

/// <summary>Emits, moves and shows particles. Disabling it clears them.</summary>
public sealed class Particles : Visual
{
    private const int MostAlive = 1000;

    private readonly List<Particle> _alive = [];
    private float _timeLeft;
    private float _owed;
    private float _unshown;
    private bool _hasEmitted;
    private bool _autoPlayDue;

    public required ParticleStyle Style { get; set; }

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Whether it plays by itself whenever it is switched on.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Whether its object is destroyed once the last particle is gone.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>How often it moves its particles on, in steps of the time since it last did.</summary>
    public Pace Pace { get; set; }

    /// <summary>Particles end where they cross the line through this object along its x axis, from either side.</summary>
    public SceneObject? Plane { get; set; }

    /// <summary>Particles end at the world points for which this holds, such as a collider's <c>Contains</c>.</summary>
    public Func<Vec2, bool>? Obstacle { get; set; }

    /// <summary>Raised once in each frame in which particles ended on the plane or the obstacle, with where one did.</summary>
    public event Action<Vec2>? Hit;

    public int Count => _alive.Count;
    public bool IsEmitting => _timeLeft > 0;

    /// <summary>From <see cref="Play"/> until it is stopped or has run out.</summary>
    public bool IsPlaying { get; private set; }

    public override Rect LocalBounds => Object.ToWorld.Inverse()?.Apply(Bounds) ?? default;

    public override Rect Bounds
    {
        get
        {
            Rect? all = null;
            foreach (var particle in _alive)
            {
                var own = particle.Pose(Style).Apply(particle.Drawing.Bounds);
                all = all?.Including(own) ?? own;
            }
            return Space.Apply(all ?? default);
        }
    }

    internal override IEnumerable<Drawing> Drawings => Style.Drawings;

    private Affine Space => Style.FollowsEmitter ? Object.ToWorld : Affine.Identity;

    /// <summary>Sends out the burst and begins the steady flow. While that flows, another call changes nothing.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        IsPlaying = true;
        _timeLeft = Style.Rate > 0 ? Style.Duration : 0;
        Emit(Style.Burst);
    }

    /// <summary>Ends the flow; living particles go on.</summary>
    public void Stop() => (IsPlaying, _timeLeft) = (false, 0);

    public void Clear() => _alive.Clear();

    public void Emit(int count)
    {
        var dice = Game.State<Chance>().Dice;
        var emitter = Style.FollowsEmitter ? Affine.Identity : Object.ToWorld;
        for (var i = 0; i < count && _alive.Count < MostAlive; i++)
            _alive.Add(Particle.Born(Style, StartColour, emitter, dice));
        _hasEmitted = true;
    }

    protected override void OnEnabled() => _autoPlayDue = AutoPlay;

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void Animate()
    {
        // Not on enabling, since whoever made the emitter may place and scale it afterwards.
        if (_autoPlayDue && !IsPlaying)
            Play();
        _autoPlayDue = false;

        if (!Pace.Shows(Object.Scene))
        {
            _unshown += Clock.Delta;
            return;
        }
        var elapsed = _unshown + Clock.Delta;
        _unshown = 0;
        if (IsEmitting)
        {
            _owed += Style.Rate * MathF.Min(elapsed, _timeLeft);
            _timeLeft -= elapsed;
            Emit((int)_owed);
            _owed %= 1;
        }

        if (Count > 0 && Move(elapsed) is { } hit)
            Hit?.Invoke(hit);
        if (Count > 0 || IsEmitting)
            return;
        IsPlaying = false;
        if (DestroyWhenDone && _hasEmitted)
            Object.Destroy();
    }

    internal override void Paint(Painter painter)
    {
        painter.InMany = true;
        foreach (var particle in _alive)
        {
            var colour = particle.Colour * Tint;
            var alpha = colour.A * Style.AlphaOverLife.At(particle.Age / particle.Life);
            painter.Draw(particle.Drawing, Space * particle.Pose(Style), colour.WithAlpha(alpha));
        }
        painter.InMany = false;
    }

    /// <returns>Where a particle struck, if one did.</returns>
    private Vec2? Move(float elapsed)
    {
        var down = Space.Inverse()?.ApplyToDirection(-Vec2.Up).Normalized ?? Vec2.Zero;
        var speedKept = MathF.Exp(-Style.Drag * elapsed);
        Vec2? hit = null;
        var kept = 0;
        for (var i = 0; i < _alive.Count; i++)
        {
            var particle = _alive[i];
            var from = Space.Apply(particle.Position);
            particle.Advance(elapsed, down, speedKept);
            var to = Space.Apply(particle.Position);
            if (CrossesPlane(from, to) || Obstacle?.Invoke(to) == true)
                hit = to;
            else if (particle.Age < particle.Life)
                _alive[kept++] = particle;
        }
        _alive.RemoveRange(kept, _alive.Count - kept);
        return hit;
    }

    private bool CrossesPlane(Vec2 from, Vec2 to) =>
        Plane.IsAlive() && Plane.ToLocal(from).Y > 0 != Plane.ToLocal(to).Y > 0;

    /// <summary>Dice of their own, so that adding a sparkle never changes how a seeded game plays.</summary>
    private sealed class Chance
    {
        public Dice Dice { get; } = new(seed: 0);
    }
}
