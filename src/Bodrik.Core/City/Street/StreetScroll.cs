namespace Bodrik.Core.City.Street;

/// <summary>Scrolls the street under the finger, lets it glide on, and remembers where it was left.</summary>
public sealed class StreetScroll : Component, IDragListener
{
    private const string PositionKey = "ScrollPosition";
    private const float FirstPosition = 5;
    private const float GlideTime = 0.75f;
    private const float NearTheEnd = 1.25f;
    private const int StepsRemembered = 10;

    private readonly Queue<float> _speedBuffer = new(StepsRemembered + 1);
    private (float Least, float Most) _limits;
    private LumenAnimation? _journey;
    private float _oldPointerX;
    private float _dragSpeed;
    private bool _lockDragging;

    public required SceneObject ScrollContent { get; init; }

    /// <summary>How far the street reaches, in the content's space.</summary>
    public required Rect Background { get; init; }

    /// <summary>What the glide loses in each frame, in units a frame.</summary>
    public required float Friction { get; init; }
    public required SceneObject LeftArrow { get; init; }
    public required SceneObject RightArrow { get; init; }

    /// <summary>Whether the street has moved since the finger came down, so that its release is no tap.</summary>
    public bool IsDragging { get; private set; }
    public float Position => ScrollContent.Position.X;

    public void ScrollTo(float x, bool animated = false)
    {
        IsDragging = true;
        _journey?.Stop();
        x = Math.Clamp(x, _limits.Least, _limits.Most);
        if (animated)
        {
            _journey = ScrollContent.MoveX(x, GlideTime, InOutSine, onComplete: CheckArrowVisiility);
            return;
        }
        ScrollContent.Position = ScrollContent.Position with { X = x };
        CheckArrowVisiility();
    }

    /// <summary>Glides half a view towards the street's left end.</summary>
    public void PageLeft() => ScrollTo(Position + Camera.Main.View.Width / 2, animated: true);

    public void PageRight() => ScrollTo(Position - Camera.Main.View.Width / 2, animated: true);

    public void SlideBy(float movement) => ScrollTo(Position + movement);

    /// <summary>The nearest place for a camera with this view from which no edge of the street shows.</summary>
    public Vec2 KeepInside(Vec2 eye, Vec2 halfView)
    {
        var (least, most) = (
            ScrollContent.Position + Background.Min + halfView,
            ScrollContent.Position + Background.Max - halfView
        );
        return new(Math.Clamp(eye.X, least.X, most.X), Math.Clamp(eye.Y, least.Y, most.Y));
    }

    public void BlockScroll()
    {
        (_lockDragging, _dragSpeed) = (true, 0);
        CheckArrowVisiility();
    }

    public void EnableScroll()
    {
        _lockDragging = false;
        CheckArrowVisiility();
    }

    public void DragBegan()
    {
        _oldPointerX = Game.Pointer.World.X;
        _speedBuffer.Clear();
    }

    public void DragMoved()
    {
        var step = Game.Pointer.World.X - _oldPointerX;
        _oldPointerX += step;
        if (_lockDragging)
            return;
        SlideBy(step);
        _speedBuffer.Enqueue(step);
        if (_speedBuffer.Count > StepsRemembered)
            _speedBuffer.Dequeue();
    }

    public void DragEnded() => _dragSpeed = _lockDragging || _speedBuffer.Count == 0 ? 0 : _speedBuffer.Average();

    protected override void Wake()
    {
        FitLimits();
        ScrollTo(Game.Preferences.GetFloat(PositionKey, FirstPosition));
        IsDragging = false;
        Game.Display.Reshaped.Listen(this, Refit);
        Main.Instance.PopupManager.OnShowingPopup.Listen(this, BlockScroll);
        Main.Instance.PopupManager.OnRemoveAllExistingPopUps.Listen(this, EnableScroll);
    }

    private void FitLimits()
    {
        var view = Camera.Main.View;
        _limits = (view.Max.X - Background.Max.X, view.Min.X - Background.Min.X);
    }

    // A wider window would show the end of the street.
    private void Refit()
    {
        var wasDragging = IsDragging;
        FitLimits();
        ScrollTo(Position);
        IsDragging = wasDragging;
    }

    protected override void Tick()
    {
        if (Game.Pointer.WentDown)
            (IsDragging, _dragSpeed) = (false, 0);
        if (_dragSpeed == 0)
            return;
        SlideBy(_dragSpeed);
        _dragSpeed = Scalar.MoveTowards(_dragSpeed, 0, Friction);
    }

    protected override void OnDisabled() => Game.Preferences.SetFloat(PositionKey, Position);

    private void CheckArrowVisiility()
    {
        LeftArrow.Active = !_lockDragging && _limits.Most - Position > NearTheEnd;
        RightArrow.Active = !_lockDragging && Position - _limits.Least > NearTheEnd;
    }
}
