namespace Bodrik.Core.Frame.Screen;

/// <summary>An endless strip of two equal sprites that scrolls to the left, at a speed that can be ramped.</summary>
public sealed class SingleParallax : Parallax
{
    private const float StopTime = 1;

    private float _tileWidth;
    private float _initSpeed;
    private Routine? _ramp;

    /// <summary>Units a second.</summary>
    public float SingleSpeed { get; set; } = 1;
    public float TurboSpeed { get; init; } = 1;

    /// <summary>The seconds that a change of speed takes.</summary>
    public float TimeRecoverParallax { get; set; } = 0.5f;

    /// <summary>Ramps to a speed or, given none, back to the one the scene started with.</summary>
    public void ModifySpeed(float? value = null)
    {
        _ramp?.Stop();
        _ramp = RampTo(value ?? _initSpeed, TimeRecoverParallax);
    }

    public void EnableTurboSpeed(bool enable) => ModifySpeed(enable ? TurboSpeed : null);

    public void Stop()
    {
        Log.Warning("Stop3");
        RampTo(0, StopTime);
    }

    protected override void Start()
    {
        _initSpeed = SingleSpeed;
        _tileWidth = Movers[0].Get<Sprite>()!.Bounds.Width;
        Movers[1].Position = Movers[0].Position + Vec2.Right * _tileWidth;
    }

    protected override void Tick()
    {
        foreach (var tile in Movers)
        {
            if (Direction.X < 0 && tile.Position.X <= -_tileWidth)
                (tile.Position, tile.Z) = (tile.Position + Vec2.Right * (2 * _tileWidth), 0);
            tile.Position += Direction * (SingleSpeed * Clock.Delta);
        }
    }

    private Routine RampTo(float speed, float time)
    {
        var from = SingleSpeed;
        return Run(Routines.Ramp(time, share => SingleSpeed = float.Lerp(from, speed, share)));
    }
}
