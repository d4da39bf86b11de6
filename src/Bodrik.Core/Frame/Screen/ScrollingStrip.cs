namespace Bodrik.Core.Frame.Screen;

/// <summary>An endless strip of two equal sprites that scrolls to the left, at a speed that can be ramped.</summary>
public sealed class ScrollingStrip : Component
{
    private float _tileWidth;
    private float _initSpeed;
    private Routine? _ramp;
    private SceneObject[] _tiles = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds that a change of speed takes.</summary>
    public float RampTime { get; set; } = 0.5f;

    /// <summary>Ramps to a speed or, given none, back to the one the scene started with.</summary>
    public void RampSpeed(float? value = null)
    {
        _ramp?.Stop();
        _ramp = RampTo(value ?? _initSpeed, RampTime);
    }

    protected override void Start()
    {
        _initSpeed = Speed;
        _tiles = [.. Object.Children];
        _tileWidth = _tiles[0].Get<Sprite>()!.Bounds.Width;
        _tiles[1].Position = _tiles[0].Position + Vec2.Right * _tileWidth;
    }

    protected override void Tick()
    {
        foreach (var tile in _tiles)
        {
            if (tile.Position.X <= -_tileWidth)
                (tile.Position, tile.Z) = (tile.Position + Vec2.Right * (2 * _tileWidth), 0);
            tile.Position -= Vec2.Right * (Speed * Clock.Delta);
        }
    }

    private Routine RampTo(float speed, float time)
    {
        var from = Speed;
        return Run(Routines.Ramp(time, share => Speed = float.Lerp(from, speed, share)));
    }
}
