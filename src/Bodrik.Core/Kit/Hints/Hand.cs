namespace Bodrik.Core.Kit.Hints;

/// <summary>The pointing hand that shows a child what to do. Once it is destroyed, calls on it do nothing.</summary>
public sealed partial class Hand : Component
{
    /// <summary>How long each gesture takes before the next may follow.</summary>
    private const float Beat = 0.5f;
    private const float QuickBeat = 0.2f;
    private const string Pressed = "drag";
    private const int LiftedAbove = 1000;

    /// <summary>An aimed arrow shorter than this share of its length is gone: the hand is there.</summary>
    private const float ShortestArrow = 0.25f;

    private readonly List<LumenAnimation> _tweens = [];
    private Routine? _routine;
    private Routine? _taps;
    private Routine? _hint;
    private Action? _undo;
    private SceneObject? _carried;
    private (Vec2 Home, Vec2 FromFinger)? _carrying;

    private bool _liftsCarried;
    private Vec2? _aimedAt;

    /// <summary>The drawing order that a carried piece, lifted over its neighbours, had before.</summary>
    private (SortingGroup Group, int Order)? _lifted;

    /// <summary>An untransformed parent suits it best: its tweens aim at local positions.</summary>
    public static Template<Hand> Template { get; } = new("Hand", Build);

    public required Rig Rig { get; init; }

    /// <summary>The swipe arrow, which points along +x when it is not turned.</summary>
    public required SceneObject AngleSwipe { get; init; }
    public CurveType MoveCurve { get; init; } = InOutSine;

    public bool IsShown => this.IsAlive() && Object.IsActive;

    /// <summary>
    /// Which way the hand's body is to lie from its fingertip, if not below and to the right: to the left where it points
    /// left, and above where it points up. An edge of the view still turns it away.
    /// </summary>
    public Vec2? Leaning { get; set; }

    /// <summary>Whose hint is on show, if any.</summary>
    internal HandHints? Holder { get; private set; }

    public void Pos(Vec2 position)
    {
        Object.Position = position;
        TurnFromEdges();
    }

    public void Show() => SetShown(true);

    /// <summary>Ends the hand's routines, but not a <see cref="Swipe"/> or <see cref="Travel"/>.</summary>
    public void Hide() => SetShown(false);

    /// <summary>Stops everything that the hand does and puts it away.</summary>
    public void Dismiss()
    {
        PutBack();
        _carried = null;
        Leaning = null;
        StopActiveCoroutines();
        StopVisualSwipe();
        Hide();
    }

    public void StartVisualSwipe(float degrees)
    {
        _aimedAt = null;
        (AngleSwipe.LocalPosition, AngleSwipe.LocalScale) = (Vec2.Zero, Vec2.One);
        AngleSwipe.LocalRotation = degrees;
        AngleSwipe.Active = this.IsAlive();
    }

    /// <summary>
    /// As the other, with the arrow away from the fingertip, its tail at a point of the world, and at a share of its size:
    /// beside a piece that the hand steers from afar, showing which way the piece goes.
    /// </summary>
    public void StartVisualSwipe(float degrees, Vec2 at, float size)
    {
        StartVisualSwipe(degrees);
        (AngleSwipe.Position, AngleSwipe.LocalScale) = (at, new(size, size));
    }

    /// <summary>
    /// As the other, pointing from the fingertip at a point of the world as the hand moves, and shorter as it comes near,
    /// so that its head never points past it.
    /// </summary>
    public void AimVisualSwipe(Vec2 at)
    {
        StartVisualSwipe(0);
        _aimedAt = at;
        Aim();
    }

    public void StopVisualSwipe()
    {
        _aimedAt = null;
        AngleSwipe.Active = false;
    }

    public IEnumerator<Wait> Click(bool looping = false)
    {
        do
        {
            Pose("click");
            yield return Wait.Seconds(Beat);
        } while (looping);
    }

    /// <summary>Taps twice in quick succession, and rests for a beat.</summary>
    public IEnumerator<Wait> DoubleClick()
    {
        Pose("click");
        yield return Wait.Seconds(QuickBeat);
        Pose("click");
        yield return Wait.Seconds(Beat);
    }

    /// <summary>Presses, and stays pressed for a beat before it moves on.</summary>
    public IEnumerator<Wait> Hold()
    {
        Pose(Pressed);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>Stays pressed for a beat where it is, and lets go.</summary>
    public IEnumerator<Wait> Release() => Routines.Do(Beat, () => Pose("out"));

    /// <summary>Opens at once, whatever it showed before, and stays open for a beat.</summary>
    public IEnumerator<Wait> Idle()
    {
        Pose("out");
        yield return Wait.Seconds(Beat);
    }

    /// <summary>Stops the taps of <see cref="ClickStatic"/> and every <see cref="Swipe"/> and <see cref="Travel"/>.</summary>
    public void StopActiveCoroutines()
    {
        _tweens.ForEach(tween => tween.Stop());
        _tweens.Clear();
        _taps?.Stop();
    }

    /// <summary>
    /// A piece that goes with the hand while it is pressed, as if the press had taken it there, and is back where it was
    /// as the hand opens or goes: for a tool that is seen doing its work in the hint.
    /// </summary>
    /// <param name="overOthers">It is drawn over the pieces it passes, as one in the finger is.</param>
    internal void Carry(SceneObject? piece, bool overOthers = false)
    {
        PutBack();
        (_carried, _liftsCarried) = (piece, overOthers);
    }

    /// <summary>Gives the hand to a hint, which plays in a routine of the hint's owner.</summary>
    /// <param name="undo">Puts back what the gesture moved, for when it is stopped part way.</param>
    internal void Take(HandHints holder, Routine gesture, Action? undo = null) =>
        (Holder, _hint, _undo) = (holder, gesture, undo);

    /// <summary>Puts the hand away if it is showing this holder's hint.</summary>
    internal void Let(HandHints? go)
    {
        if (go is null || go != Holder)
            return;
        _hint?.Stop();
        var undo = _undo;
        (Holder, _hint, _undo) = (null, null, null);
        undo?.Invoke();
        Dismiss();
    }

    // A hint ends when its owner goes or is switched off, and the hand must not stay behind in mid-gesture.
    protected override void Tick()
    {
        if (_hint is { IsDone: true })
            Let(go: Holder);
    }

    protected override void LateTick()
    {
        TurnFromEdges();
        MoveCarried();
        Aim();
    }

    private void Aim()
    {
        if (_aimedAt is not { } at || AngleSwipe.Get<Sprite>()?.Drawing is not { } arrow)
            return;
        var way = at - Object.Position;
        var reach = arrow.Bounds.Max.X * MathF.Abs(Object.WorldScale.X);
        var share = reach > 0 ? MathF.Min(1, way.Length / reach) : 1;
        AngleSwipe.Active = share >= ShortestArrow && this.IsAlive();
        (AngleSwipe.LocalRotation, AngleSwipe.LocalScale) = (way.Angle, Vec2.All(share));
    }

    private void MoveCarried()
    {
        if (_carrying is { } carrying && _carried.IsAlive())
            _carried.Position = Object.Position + carrying.FromFinger;
    }

    private void PutBack()
    {
        if (_carrying is { } carrying && _carried is not null)
            HandHints.PutBack(_carried, carrying.Home);
        _carrying = null;
        // Unless the child has taken the piece meanwhile, and her game has drawn it as it will.
        if (_lifted is { } lifted && lifted.Group.IsAlive() && lifted.Group.Order == lifted.Order + LiftedAbove)
            lifted.Group.Order = lifted.Order;
        _lifted = null;
    }

    // Taken up, a piece drawn in a group of its own passes over the pieces beside it, as one the finger holds does.
    private void Lift(SceneObject piece)
    {
        if (!_liftsCarried || piece.Get<SortingGroup>() is not { } group)
            return;
        _lifted = (group, group.Order);
        group.Order += LiftedAbove;
    }

    // The hand lies as it is asked to unless it would then cross an edge of the view, where it turns its back to the
    // edge, so that it is seen whole. A hand placed in the frame it was made in has no late tick in that frame, so placing
    // it turns it too.
    private void TurnFromEdges()
    {
        var (view, body, scale) = (Camera.Showing(Object).View, Rig.LocalBounds, Object.WorldScale);
        var (at, wide, tall) = (Object.Position, body.Max.X * MathF.Abs(scale.X), body.Min.Y * MathF.Abs(scale.Y));
        var (fitsRight, fitsLeft) = (at.X + wide <= view.Max.X, at.X - wide >= view.Min.X);
        var (fitsBelow, fitsAbove) = (at.Y + tall >= view.Min.Y, at.Y - tall <= view.Max.Y);
        var toLeft = Leaning is { X: < 0 } ? fitsLeft : !fitsRight;
        var upward = Leaning is { Y: > 0 } ? fitsAbove : !fitsBelow;
        Rig.Object.LocalScale = new(toLeft ? -1 : 1, upward ? -1 : 1);
    }

    protected override void OnDestroyed() => StopActiveCoroutines();

    private static Hand Build(SceneObject root)
    {
        root.Group(new(SortingLayer.GameFront, 1000));
        var arrow = root.Add("Arrow", active: false);
        arrow.Sprite(root.Art("cast/hints")["arrow"]);
        return root.With(new Hand { AngleSwipe = arrow, Rig = root.Rig("cast/hand") });
    }

    private void SetShown(bool shown)
    {
        // Hiding still works when only the component was destroyed, so that no dead hand is left in view.
        Object.Active = shown && this.IsAlive();
    }

    private void Pose(string animation)
    {
        if (!this.IsAlive())
            return;
        Rig.Play(animation);
        // The carried piece is taken as the hand presses, and is back as it opens, before anything asks where it is.
        PutBack();
        if (animation == Pressed && _carried.IsAlive())
        {
            _carrying = (_carried.Position, _carried.Position - Object.Position);
            Lift(_carried);
        }
    }
}
