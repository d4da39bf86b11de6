namespace Bodrik.Core.Kit.Dragging;

/// <summary>
/// A tool that the finger carries by where it took hold of the object's collider, or with its tip at a set place beside
/// the fingertip, and which pushes nothing. Its tip works
/// the targets it touches while it is held, and it goes no further than the screen's edge; let go, it glides home or
/// stays where it is. Switch the component off to
/// keep the finger from taking it.
/// </summary>
public sealed class Tool
    : Component,
        IPressListener,
        IHoldListener,
        IReleaseListener,
        ITriggerEnterListener,
        ITriggerExitListener
{
    private readonly List<ToolTarget> _touching = [];
    private readonly List<ToolTarget> _staying = [];
    private Vec2 _grip;
    private Vec2 _start;
    private Routine? _glide;
    private bool _resting;

    // A share of the way into view that a let-go tool comes each frame, and how near counts as there.
    private const float Easing = 0.2f;
    private const float Settled = 0.001f;

    /// <summary>The part that works targets: a collider below the tool, which is on only while the tool is held.</summary>
    public required Collider Tip { get; init; }

    /// <summary>Whether it glides home when let go; otherwise it stays where it was let go.</summary>
    public bool GlidesHome { get; init; } = true;

    /// <summary>Seconds of the glide home.</summary>
    public float GlideTime { get; init; } = 0.5f;

    /// <summary>
    /// Where the tip is held from the fingertip, wherever the finger took hold and however the tool turns in the hand:
    /// for a long tool, whose tip would otherwise work far from the finger or under it, out of sight.
    /// </summary>
    public Vec2? TipFromFinger { get; init; }

    /// <summary>Where a finger takes it without moving it: beside its tip for one held from the tip.</summary>
    public Vec2 TakenAt => TipFromFinger is { } tip ? Tip.Object.Position - tip : Object.Position;

    /// <summary>Where it glides to in place of where it stood when it woke.</summary>
    public SceneObject? Rest { get; set; }

    /// <summary>Where it glides to: its rest, or as near to it as it is seen whole.</summary>
    public Vec2 Home => InView.Nearest(Object, Rest?.Position ?? _start);

    /// <summary>From a press on it to the release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The targets under the tip, the first touched first.</summary>
    public IReadOnlyList<ToolTarget> Touching => _touching;

    /// <summary>Raised when the finger takes hold of it.</summary>
    public event Action? OnPickedUp;

    /// <summary>Raised when the finger lets go of it, after the tip has left every target.</summary>
    public event Action? OnLetGo;

    /// <summary>Where the finger is while the tip is at a point, for a hand that shows the way.</summary>
    public Vec2 FingerFor(Vec2 tipAt) => tipAt - (TipFromFinger ?? Tip.Object.Position - Object.Position);

    /// <summary>
    /// Stays where it is, as if let go there: it comes back wholly on screen whenever a change of the screen's shape
    /// cuts it. For a tool brought to hand before the finger ever takes it.
    /// </summary>
    public void StayPut() => _resting = true;

    /// <summary>Glides home now, also if it stays where it is let go.</summary>
    public void GoHome()
    {
        _resting = false;
        _glide?.Stop();
        _glide = Run(Glide());
    }

    void IPressListener.PointerPressed()
    {
        if (!Enabled)
            return;
        _glide?.Stop();
        _resting = false;
        _grip = Object.Position - Game.Pointer.WorldFor(Object);
        (IsHeld, Tip.Enabled) = (true, true);
        OnPickedUp?.Invoke();
    }

    void IHoldListener.PointerHeld()
    {
        if (IsHeld)
            Object.Position = InView.Nearest(Object, Game.Pointer.WorldFor(Object) + Grip());
    }

    // Taken from its tip, it is held by the tip as it turns in the hand.
    private Vec2 Grip() => TipFromFinger is { } tip ? tip - (Tip.Object.Position - Object.Position) : _grip;

    void IReleaseListener.PointerReleased()
    {
        if (!IsHeld)
            return;
        LetGo();
        OnLetGo?.Invoke();
        if (GlidesHome)
            GoHome();
        else
            _resting = true;
    }

    // What turns back as it is let go may turn past the edge.
    private void ComeIntoView()
    {
        var whole = InView.Nearest(Object, Object.Position);
        Object.Position =
            Vec2.Distance(whole, Object.Position) < Settled ? whole : Vec2.Lerp(Object.Position, whole, Easing);
    }

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (IsHeld && own == Tip && other.Object.Get<ToolTarget>() is { } target && !_touching.Contains(target))
        {
            _touching.Add(target);
            target.Enter(this);
        }
    }

    void ITriggerExitListener.TriggerExited(Collider own, Collider other)
    {
        if (own == Tip && other.Object.Get<ToolTarget>() is { } target && _touching.Remove(target))
            target.Leave(this);
    }

    protected override void Wake()
    {
        (Object.Get<Body>() ?? With(new Body())).Kind = BodyKind.Kinematic;
        Object.Get<Collider>()?.IsTrigger = true;
        (Tip.IsTrigger, Tip.CatchesPointer, Tip.Enabled) = (true, false, false);
        _start = Object.Position;
    }

    protected override void Tick()
    {
        if (_resting)
            ComeIntoView();
        if (!IsHeld)
            return;
        // A handler may let go of the tool or end a target.
        _staying.Clear();
        _staying.AddRange(_touching);
        foreach (var target in _staying)
            if (IsHeld && target.IsAlive())
                target.Stay(this);
    }

    protected override void OnDisabled()
    {
        _resting = false;
        if (IsHeld)
            LetGo();
    }

    private void LetGo()
    {
        (IsHeld, Tip.Enabled) = (false, false);
        var left = _touching.ToArray();
        _touching.Clear();
        foreach (var target in left)
            target.Leave(this);
    }

    private IEnumerator<Wait> Glide()
    {
        var velocity = Vec2.Zero;
        for (var left = GlideTime; left > 0; left -= Clock.Delta)
        {
            Object.Position = Spring.Step(Object.Position, Home, ref velocity, left, Clock.Delta);
            yield return Wait.NextFrame;
        }
        Object.Position = Home;
        // One that stays where it is let go stays here, as if let go here.
        _resting = !GlidesHome;
    }
}
