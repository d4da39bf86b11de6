namespace Bodrik.Engine.Ui;

/// <summary>A window, centred on its object, on content that is dragged past it and glides on when let go.</summary>
public sealed class ScrollView : Component, IDragListener
{
    private const float SpeedKeptAfterSecond = 0.1f;
    private const float RestingSpeed = 0.05f;

    // The speed is an average over the last few frames, so that one jolt does not decide the throw.
    private const float SpeedResponse = 0.3f;

    private Vec2 _grip;
    private Vec2 _lastPosition;

    public required Vec2 Size { get; init; }

    /// <summary>The layout of the child that moves.</summary>
    public required Layout Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in units a second.</summary>
    public Vec2 Velocity { get; set; }
    public bool IsDragged { get; private set; }

    /// <summary>1 at the top, where it begins, and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Scalar.Progress(Travel.Min.Y, Travel.Max.Y, Position.Y);
        set => Position = Position with { Y = float.Lerp(Travel.Max.Y, Travel.Min.Y, value) };
    }

    /// <summary>0 at the left end, where it begins, and 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Scalar.Progress(Travel.Max.X, Travel.Min.X, Position.X);
        set => Position = Position with { X = float.Lerp(Travel.Max.X, Travel.Min.X, value) };
    }

    private Vec2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vec2 Finger => Object.ToLocal(Game.Pointer.WorldFor(Object));

    private Vec2 Position
    {
        get => Content.Object.LocalPosition;
        set
        {
            var travel = Travel;
            Content.Object.LocalPosition = new(
                Math.Clamp(value.X, travel.Min.X, travel.Max.X),
                Math.Clamp(value.Y, travel.Min.Y, travel.Max.Y)
            );
        }
    }

    /// <summary>Where the content may be. What is shorter than the window stays at the top; what is narrower, in the middle.</summary>
    private Rect Travel
    {
        get
        {
            var content = Content.Bounds;
            var slackX = MathF.Max(content.Width - Size.X, 0) / 2;
            var top = Size.Y / 2 - content.Max.Y;
            return new(
                new(-content.Centre.X - slackX, top),
                new(-content.Centre.X + slackX, top + MathF.Max(content.Height - Size.Y, 0))
            );
        }
    }

    void IDragListener.DragBegan() => (IsDragged, _grip, _lastPosition) = (IsRunning, Finger, Position);

    void IDragListener.DragMoved()
    {
        if (IsDragged)
            Position += (Finger - _grip) * Axes;
        _grip = Finger;
    }

    void IDragListener.DragEnded() => IsDragged = false;

    protected override void Wake()
    {
        With(new Crop { Size = Size });
        With(new BoxCollider { Size = Size });
    }

    protected override void Start() => (HorizontalPosition, VerticalPosition) = (0, 1);

    protected override void OnDisabled() => (IsDragged, Velocity) = (false, Vec2.Zero);

    protected internal override void LateTick()
    {
        if (IsDragged)
            Velocity = Vec2.Lerp(Velocity, (Position - _lastPosition) / Clock.UnscaledDelta, SpeedResponse);
        else
            Glide();
        _lastPosition = Position;
    }

    private void Glide()
    {
        var wanted = Position + Velocity * Axes * Clock.UnscaledDelta;
        Position = wanted;
        var free = new Vec2(Position.X == wanted.X ? 1 : 0, Position.Y == wanted.Y ? 1 : 0);
        Velocity *= free * MathF.Pow(SpeedKeptAfterSecond, Clock.UnscaledDelta);
        if (Velocity.Length < RestingSpeed)
            Velocity = Vec2.Zero;
    }
}
