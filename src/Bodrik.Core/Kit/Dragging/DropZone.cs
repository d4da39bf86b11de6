namespace Bodrik.Core.Kit.Dragging;

/// <summary>
/// A place that takes several pieces, each into a slot of its own, until it is filled. A piece that does not belong
/// here is answered as a mistake and goes home; one that belongs but finds no room goes home without a word.
/// </summary>
public sealed class DropZone : DropObject
{
    private readonly List<DragObject> _pieces = [];
    private readonly List<SceneObject> _taken = [];

    public DropZone() => DisableAfterDrop = false;

    /// <summary>
    /// Where pieces settle, taken in this order: a piece comes to lie at the slot's middle, turned and scaled with it,
    /// and is no longer picked up. Without slots a piece does as its own settings say (by default it is hidden).
    /// </summary>
    public IReadOnlyList<SceneObject> Slots { get; init; } = [];

    /// <summary>Takes the free slots in a random order instead.</summary>
    public bool RandomSlots { get; init; }

    /// <summary>How many pieces fill it: by default one a slot, and without slots no number ever does.</summary>
    public int? Capacity { get; init; }

    /// <summary>Which pieces belong here, in place of equal ids.</summary>
    public Func<DragObject, bool>? Accepts { get; set; }

    /// <summary>What it holds, in the order it took them; a handed-out copy stands for its source.</summary>
    public IReadOnlyList<DragObject> Pieces => _pieces;

    public int Count => _pieces.Count;

    public bool IsFilled => Count >= Room;

    /// <summary>Raised with each piece that it takes, once the piece has settled.</summary>
    public event Action<DragObject>? OnTaken;

    /// <summary>Raised once, with the piece that fills it.</summary>
    public event Action? OnFilled;

    /// <summary>Raised with a piece that does not belong here, after the game's answer to a mistake.</summary>
    public event Action<DragObject>? OnWrongPiece;

    private int Room => Math.Min(Capacity ?? int.MaxValue, Slots.Count > 0 ? Slots.Count : int.MaxValue);

    public override bool Takes(DragObject piece) => Belongs(piece) && !IsFilled;

    /// <summary>Forgets what it holds, which stays where it lies for the game to clear, so that it fills anew.</summary>
    public void Empty()
    {
        _pieces.Clear();
        _taken.Clear();
    }

    internal override bool Receive(DragObject piece, DragObject dragged)
    {
        var keeps = Slots.Count > 0;
        if (keeps)
            Settle(dragged);
        if (keeps && dragged == piece)
            piece.Land();
        else
            piece.Drop();
        _pieces.Add(dragged);
        Drop();
        OnTaken?.Invoke(dragged);
        if (IsFilled)
            OnFilled?.Invoke();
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

    private void Settle(DragObject piece)
    {
        var free = Slots.Except(_taken).ToList();
        var slot = RandomSlots ? Dice.Pick(free) : free[0];
        _taken.Add(slot);
        piece.Block(true);
        var settled = piece.Object;
        settled.SetParent(slot, keepWorldPose: false);
        (settled.LocalPosition, settled.LocalRotation, settled.LocalScale) = (Vec2.Zero, 0, Vec2.One);
    }
}
