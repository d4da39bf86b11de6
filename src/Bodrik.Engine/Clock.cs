namespace Bodrik.Engine;

/// <summary>The game's times, in seconds.</summary>
public sealed class Clock(TimeProvider wallClock)
{
    public const int StepsPerSecond = 60;
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of a frame, whatever <see cref="Scale"/> is.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    private float _frameDelta;

    /// <summary>How fast scaled time runs; a change holds from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Scaled time since the run began.</summary>
    public float Time => (float)ExactTime;
    public float UnscaledTime => (float)ExactUnscaledTime;
    public long Frame { get; private set; }

    /// <summary>The local date and time, which also passes while the game is closed.</summary>
    public DateTime Now => DateTime.SpecifyKind(wallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal double ExactTime { get; private set; }
    internal double ExactUnscaledTime => (double)Frame / StepsPerSecond;
    internal bool InPhysicsStep { get; set; }

    internal void Advance()
    {
        Frame++;
        _frameDelta = Scale * UnscaledDelta;
        ExactTime += (double)Scale / StepsPerSecond;
    }
}
