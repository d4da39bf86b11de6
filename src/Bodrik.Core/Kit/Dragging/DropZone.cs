namespace Bodrik.Core.Kit.Dragging;

/// <summary>
/// A place that takes several pieces, each into a slot of its own, until it is filled. A piece that does not belong
/// here is answered as a mistake and goes home; one that belongs but finds no room goes home without a word.
/// </summary>
public sealed class DropZone : DropObject
{
    private readonly List<SceneObject> _held = [];
    private readonly Dictionary<SceneObject, SceneObject> _occupants = [];

    public DropZone() => DisableAfterDrop = false;

    /// <summary>
    /// Where what it takes settles, in this order: at the slot's middle, turned and scaled with it. Without slots a piece
    /// does as its own settings say (by default it is hidden).
    /// </summary>
    public IReadOnlyList<SceneObject> Slots { get; init; } = [];

    /// <summary>Whether a piece that settled stays; otherwise the finger may take it out again, which frees its slot.</summary>
    public bool PiecesStay { get; init; } = true;

    /// <summary>Seconds in which a thing glides into its slot from where it was taken; by default it is there at once.</summary>
    public float SettleTime { get; init; }

    /// <summary>Takes the free slots in a random order instead.</summary>
    public bool RandomSlots { get; init; }

    /// <summary>Where a piece settles once every slot is taken. With it, the slots never fill the zone, only a capacity.</summary>
    public Func<Vec2>? Overflow { get; init; }

    /// <summary>How many pieces fill it: by default one a slot, and without slots no number ever does.</summary>
    public int? Capacity { get; init; }

    /// <summary>Which pieces let go here belong, in place of equal ids.</summary>
    public Func<DragObject, bool>? Accepts { get; set; }

    /// <summary>What it holds, in the order it took them; a handed-out copy stands for its source.</summary>
    public IReadOnlyList<SceneObject> Held => _held;

    /// <summary>How many things it holds.</summary>
    public int Count => _held.Count;

    /// <summary>Whether it holds as many as its capacity; a filled zone takes nothing more.</summary>
    public bool IsFilled => Count >= Room;

    /// <summary>Raised with each thing that it takes, once it has settled.</summary>
    public event Action<SceneObject>? OnTaken;

    /// <summary>Raised whenever a piece fills it.</summary>
    public event Action? OnFilled;

    /// <summary>Raised with each thing that it lets go of.</summary>
    public event Action<SceneObject>? OnRemoved;

    /// <summary>Raised with a piece that does not belong here, after the game's answer to a mistake.</summary>
    public event Action<DragObject>? OnWrongPiece;

    private int Room =>
        Math.Min(Capacity ?? int.MaxValue, Slots.Count > 0 && Overflow is null ? Slots.Count : int.MaxValue);

    /// <summary>Whether the piece belongs here and there is room for it.</summary>
    public override bool Takes(DragObject piece) => Belongs(piece) && !IsFilled;

    /// <summary>
    /// Takes something that the finger did not let go here, such as what a tool carries, whatever it is. Says whether it
    /// took it: not when it is filled, or holds it already.
    /// </summary>
    public bool Put(SceneObject thing)
    {
        if (IsFilled || _held.Contains(thing))
            return false;
        if (Slots.Count > 0)
            Settle(thing);
        Hold(thing);
        return true;
    }

    /// <summary>Lets go of something it holds, which stays where it is, and frees its slot.</summary>
    public void Remove(SceneObject thing)
    {
        if (!_held.Remove(thing))
            return;
        if (_occupants.FirstOrDefault(pair => pair.Value == thing).Key is { } slot)
            _occupants.Remove(slot);
        OnRemoved?.Invoke(thing);
    }

    /// <summary>Sends every piece it holds back where it started at once, free to be picked up again, and forgets them.</summary>
    public void SendHome()
    {
        foreach (var piece in _held.Select(thing => thing.Get<DragObject>()).OfType<DragObject>())
            piece.BackHome();
        Empty();
    }

    /// <summary>Forgets what it holds, which stays where it lies for the game to clear, so that it fills anew.</summary>
    public void Empty()
    {
        _held.Clear();
        _occupants.Clear();
    }

    internal override bool Receive(DragObject piece, DragObject dragged)
    {
        var keeps = Slots.Count > 0;
        if (keeps)
            Settle(dragged.Object);
        if (keeps && dragged == piece)
            piece.Land();
        else
            piece.Drop();
        Hold(dragged.Object);
        return keeps;
    }

    internal override void Refuse(DragObject dragged)
    {
        if (Belongs(dragged))
            return;
        Minigame.Instance?.OnWrongAnswer();
        OnWrongPiece?.Invoke(dragged);
    }

    private bool Belongs(DragObject piece) => Accepts?.Invoke(piece) ?? piece.Id == Id;

    private void Settle(SceneObject thing)
    {
        var free = Slots.Where(slot => !_occupants.ContainsKey(slot)).ToList();
        if (free.Count == 0 && Overflow is { } overflow)
            thing.Position = overflow();
        else
        {
            var slot = RandomSlots ? Dice.Pick(free) : free[0];
            _occupants[slot] = thing;
            if (SettleTime > 0)
            {
                thing.SetParent(slot, keepWorldPose: true);
                thing.Animate(SettleTime, InOutSine, x: 0, y: 0, rotation: slot.Rotation, localPos: true);
            }
            else
            {
                thing.SetParent(slot, keepWorldPose: false);
                (thing.LocalPosition, thing.LocalRotation, thing.LocalScale) = (Vec2.Zero, 0, Vec2.One);
            }
        }
        if (thing.Get<DragObject>() is not { } piece)
            return;
        if (PiecesStay)
        {
            piece.Block(true);
            return;
        }
        piece.Arm();
        piece.OnDragStarted += TakenOut;

        void TakenOut()
        {
            piece.OnDragStarted -= TakenOut;
            Remove(thing);
        }
    }

    private void Hold(SceneObject thing)
    {
        _held.Add(thing);
        Drop();
        OnTaken?.Invoke(thing);
        if (IsFilled)
            OnFilled?.Invoke();
    }
}
