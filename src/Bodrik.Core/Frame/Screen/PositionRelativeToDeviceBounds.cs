namespace Bodrik.Core.Frame.Screen;

public enum AnchorX
{
    Left,
    Center,
    Right,
}

public enum AnchorY
{
    Top,
    Center,
    Bottom,
}

/// <summary>Pins its object to an edge, a corner or the middle of the view, in every frame.</summary>
public sealed class PositionRelativeToDeviceBounds : Component
{
    private const float TabletAspect = 1.45f;

    private float _initialCamScale;
    private Vec2 _initialObjectScale;
    private bool _rescaled;

    /// <summary>Without one, the camera that draws the object's layer.</summary>
    public Camera? SpecificCamera { get; init; }
    public AnchorX AnchorX { get; set; } = AnchorX.Center;
    public AnchorY AnchorY { get; set; } = AnchorY.Center;

    /// <summary>The offset from the anchor, in world units.</summary>
    public Vec2 Position { get; set; }

    /// <summary>Added to the object's depth, once.</summary>
    public float PositionZ { get; init; }

    /// <summary>The offset on near-square screens, where it also overrules every move.</summary>
    public Vec2? TabletPosition { get; set; }

    /// <summary>The scale on near-square screens.</summary>
    public Vec2? TabletSize { get; set; }

    /// <summary>Keeps the object's size on screen while the camera zooms.</summary>
    public bool ApplyScaleRatio { get; set; }

    private Camera Camera => SpecificCamera.IfAlive() ?? (Object.Layer == Layers.UI ? Camera.Interface : Camera.Main);

    public void Reset()
    {
        var camera = Camera;
        if (camera.Aspect < TabletAspect)
        {
            Position = TabletPosition ?? Position;
            Object.LocalScale = TabletSize ?? Object.LocalScale;
        }

        // Each anchor lies half a view further from the top left corner than the one before.
        Object.Position = camera.ViewportToWorld(new((int)AnchorX / 2f, 1 - (int)AnchorY / 2f)) + Position;
        if (ApplyScaleRatio && _initialCamScale > 0 && (camera.Size != _initialCamScale || _rescaled))
        {
            Object.LocalScale = _initialObjectScale * (camera.Size / _initialCamScale);
            _rescaled = camera.Size != _initialCamScale;
        }
    }

    public void SetRelativePositionInstant(float x, float y)
    {
        Position = new(x, y);
        Reset();
    }

    /// <summary>Glides the offset; an axis without a value keeps its own.</summary>
    public Routine SetRelativePositionSmoothie(float? x, float? y, float time)
    {
        var (from, to) = (Position, new Vec2(x ?? Position.X, y ?? Position.Y));
        return Run(
            Routines.Ramp(
                time,
                share => SetRelativePositionInstant(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share))
            )
        );
    }

    protected override void Wake()
    {
        _initialCamScale = Camera.Size;
        _initialObjectScale = Object.LocalScale;
        Object.LocalZ += PositionZ;
    }

    protected override void Start() => Reset();

    protected override void Tick() => Reset();
}
