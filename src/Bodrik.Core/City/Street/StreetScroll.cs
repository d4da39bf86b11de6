namespace Bodrik.Core.City.Street;

/// <summary>Scrolls the street under the finger, lets it glide on, and remembers where it was left.</summary>
public sealed class StreetScroll : Component
{
    private const string PositionKey = "ScrollPosition";
    private const float FirstPosition = 5;
    private const float GlideTime = 0.75f;
    private const float NearTheEnd = 1.25f;
    private const int StepsRemembered = 10;

    private readonly Queue<float> _speedBuffer = new(StepsRemembered + 1);
    private (float Least, float Most) _limits;
    private LumenAnimation? _journey;
    private float _dragSpeed;
    private bool _lockDragging;

    public required SceneObject ScrollContent { get; init; }

    /// <summary>Hears the finger on the street and on all that stands in it.</summary>
    public required Swipe Swipe { get; init; }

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
            _journey = ScrollContent.MoveX(x, GlideTime, InOutSine, onComplete: CheckArrowVisibility);
            return;
        }
        ScrollContent.Position = ScrollContent.Position with { X = x };
        CheckArrowVisibility();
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
        CheckArrowVisibility();
    }

    public void EnableScroll()
    {
        _lockDragging = false;
        CheckArrowVisibility();
    }

    protected override void Wake()
    {
        Swipe.Touched += Stop;
        Swipe.Began += _speedBuffer.Clear;
        Swipe.Moved += Follow;
        Swipe.Ended += GlideOn;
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

    private void Stop() => (IsDragging, _dragSpeed) = (false, 0);

    private void Follow(Vec2 step)
    {
        if (_lockDragging)
            return;
        SlideBy(step.X);
        _speedBuffer.Enqueue(step.X);
        if (_speedBuffer.Count > StepsRemembered)
            _speedBuffer.Dequeue();
    }

    private void GlideOn() => _dragSpeed = _lockDragging || _speedBuffer.Count == 0 ? 0 : _speedBuffer.Average();

    protected override void Tick()
    {
        if (_dragSpeed == 0)
            return;
        SlideBy(_dragSpeed);
        _dragSpeed = Scalar.MoveTowards(_dragSpeed, 0, Friction);
    }

    protected override void OnDisabled() => Game.Preferences.SetFloat(PositionKey, Position);

    private void CheckArrowVisibility()
    {
        LeftArrow.Active = !_lockDragging && _limits.Most - Position > NearTheEnd;
        RightArrow.Active = !_lockDragging && Position - _limits.Least > NearTheEnd;
    }
}
