namespace Bodrik.Core.Kit.Dragging;

/// <summary>A piece that follows the pointer, drops onto a place that takes it and glides home from anywhere else.</summary>
public partial class DragObject : Draggable, IPressListener, IHoldListener, IReleaseListener
{
    private DragObject? _copy;
    private int _startSiblingIndex;
    private bool _canStartDrag = true;
    private bool _blockDrag;
    private bool _hasMoved;
    private bool _waitsToTravel;
    private Vec2 _grip;
    private LumenAnimation? _homing;

    /// <summary>The scale it takes while it is dragged; none leaves it as it is, and to what its game does with it.</summary>
    public Vec2? ScaleOnDrag { get; init; } = Vec2.One;

    /// <summary>Holds the piece while it is dragged, to bring it to the front.</summary>
    public SceneObject? DragParent { get; set; }
    public bool ReturnToStartAfterMove { get; init; } = true;
    public bool ReturnToStartAfterDrop { get; set; } = true;
    public bool DisableAfterDrop { get; set; } = true;

    /// <summary>Where the glide ends instead of <see cref="StartPosition"/>.</summary>
    public SceneObject? OverrideReturnPosition { get; set; }
    public float ReturnToStartTime { get; init; } = 1;

    /// <summary>
    /// Sends the piece home along this curve in <see cref="ReturnToStartTime"/> instead of by a spring, from wherever it
    /// was let go; a press on its way stops it there and picks it up.
    /// </summary>
    public CurveType? HomeCurve { get; init; }

    /// <summary>
    /// Carries the piece by where the finger took hold of it, as a peel is carried by its handle; otherwise the piece
    /// comes to the fingertip.
    /// </summary>
    public bool HeldWhereTaken { get; init; }

    /// <summary>Makes the piece a source: it stays, and each press hands out one of these to drag.</summary>
    public Template<SceneObject>? DifferentDragObject { get; init; }
    public Clip? SoundDrop { get; init; }

    /// <summary>Heard as the piece is picked up; without one, the kit's own.</summary>
    public Clip? SoundPick { get; init; }

    /// <summary>Asked as the finger takes the piece, which stays where it is on a no.</summary>
    public Func<bool>? PickUpIf { get; set; }

    /// <summary>Takes the piece only once the press has travelled as far as a drag must, so that a tap takes nothing.</summary>
    public bool TakenOnceMoved { get; init; }

    /// <summary>Makes no sound as it is picked up, for a game that has a sound of its own for that moment.</summary>
    public bool PickedUpQuietly { get; init; }

    // Taken when the piece wakes; a game that moves the piece later says so here.
    public Vec2 StartPosition { get; set; }
    public Vec2 StartScale { get; set; }
    public SceneObject? StartParent { get; set; }

    /// <summary>
    /// Where the piece may be while it is dragged, given where the finger would put it: for a knob that goes from notch
    /// to notch, or a slider between two ends. Without one it goes wherever the finger does, as far as it is seen.
    /// </summary>
    public Func<Vec2, Vec2>? Track { get; set; }

    public event Action? OnDragStarted;

    /// <summary>Raised in each frame of a drag, once the piece is where the finger has taken it.</summary>
    public event Action? OnDragged;
    public event Action? OnDropFailed;

    /// <summary>From an accepted press to its release.</summary>
    public bool IsHeld { get; private set; }
    public bool CanBePickedUp => _canStartDrag && !_blockDrag;

    public void Block(bool blocked) => _blockDrag = blocked;

    /// <summary>Lets the finger pick up again a piece that a drop left where it lies, or that its place keeps.</summary>
    public void Arm() => _canStartDrag = true;

    /// <summary>Takes where the piece lies now, with its parent and scale, as the home that it goes back to.</summary>
    public void HomeHere()
    {
        (StartPosition, StartScale, StartParent) = (Object.Position, Object.LocalScale, Object.Parent);
        UpdateSiblingIndex();
    }

    /// <summary>Puts a piece that a place kept back where it started, at once, free to be picked up.</summary>
    internal void BackHome()
    {
        RestartParentAndIndexAndScale();
        Object.Position = StartPosition;
        (_blockDrag, _canStartDrag) = (false, true);
    }

    public void UpdateSiblingIndex() => _startSiblingIndex = Object.SiblingIndex;

    public void RestartParentAndIndexAndScale()
    {
        Object.SetParent(StartParent);
        Object.SiblingIndex = _startSiblingIndex;
        Object.LocalScale = StartScale;
    }

    public override void Drop()
    {
        if (_copy is null && DisableAfterDrop)
            Object.Active = false;
        if (_copy is null && ReturnToStartAfterDrop)
            Object.Position = StartPosition;
        Land();
    }

    /// <summary>The drop of a piece that its place keeps where it put it.</summary>
    internal void Land()
    {
        ManagerSound.PlaySound(SoundDrop);
        RaiseDrop();
    }

    public void PointerPressed()
    {
        _waitsToTravel = TakenOnceMoved;
        if (!TakenOnceMoved)
            Take();
    }

    private void Take()
    {
        if (!CanBePickedUp || PickUpIf?.Invoke() == false)
            return;
        IsHeld = true;
        _homing?.Stop();
        OnDragStarted?.Invoke();
        if (!PickedUpQuietly && SoundPick is null)
            ManagerSound.Get.CommonSounds.Pick.Play();
        else if (!PickedUpQuietly)
            ManagerSound.PlaySound(SoundPick, randomize: true);
        if (DifferentDragObject is { } template)
            _copy = HandOut(template);
        else
            _canStartDrag = false;
        _grip = HeldWhereTaken ? Object.Position - Game.Pointer.PressWorldFor(Object) : Vec2.Zero;
    }

    public void PointerHeld()
    {
        if (_waitsToTravel && Game.Pointer.HasTravelled)
        {
            _waitsToTravel = false;
            Take();
        }
        if (!IsHeld || _blockDrag)
            return;
        if (_copy is null)
        {
            if (DragParent is not null)
                Object.SetParent(DragParent);
            if (ScaleOnDrag is { } scale)
                Object.LocalScale = scale;
            _hasMoved = true;
        }
        var dragged = (_copy ?? this).Object;
        var wanted = Game.Pointer.WorldFor(Object) + _grip;
        dragged.Position = InView.Nearest(dragged, Track?.Invoke(wanted) ?? wanted);
        OnDragged?.Invoke();
    }

    public void PointerReleased()
    {
        _waitsToTravel = false;
        if (!IsHeld)
            return;
        IsHeld = false;
        var dragged = _copy ?? this;
        if (dragged.CurrentPlace is { } place)
        {
            if (place.Receive(this, dragged))
                _copy = null;
        }
        else
        {
            dragged.LatestPlace?.Refuse(dragged);
            OnDropFailed?.Invoke();
            if (_copy is null)
                GoHome();
        }
        DestroyChild();
        _hasMoved = false;
    }

    protected override void Wake()
    {
        base.Wake();
        (Object.Get<Body>() ?? With(new Body())).Kind = BodyKind.Kinematic;
        HomeHere();
    }

    protected override void OnEnabled()
    {
        _canStartDrag = true;
        _places.Clear();
    }

    protected override void OnDisabled()
    {
        IsHeld = _hasMoved = _waitsToTravel = false;
        DestroyChild();
    }

    private DragObject HandOut(Template<SceneObject> template)
    {
        var made = Scene.Spawn(template, Object.Position);
        var copy = made.Get<DragObject>() ?? made.With(new DragObject());
        copy.Id = Id;
        copy.Block(true);
        return copy;
    }

    private void DestroyChild()
    {
        _copy?.Object.Destroy();
        _copy = null;
    }
}
