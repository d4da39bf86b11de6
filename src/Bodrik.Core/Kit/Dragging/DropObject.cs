namespace Bodrik.Core.Kit.Dragging;

/// <summary>The place that accepts pieces of its own id.</summary>
public class DropObject : Draggable
{
    public SceneObject? ObjectToAppear { get; init; }

    /// <summary>Accepts one drop only.</summary>
    public bool DisableAfterDrop { get; set; } = true;
    public bool CanInteract { get; private set; } = true;

    /// <summary>
    /// Counts a piece as let go here only when its position lies within this place's bounds, not when their areas
    /// merely touch: for places side by side, or pieces much larger than the point that is meant.
    /// </summary>
    public bool TakesByPosition { get; init; }

    /// <summary>Whether a piece there is over this place at all.</summary>
    internal bool Covers(DragObject piece) => !TakesByPosition || Col.Bounds.Contains(piece.Object.Position);

    /// <summary>Whether a piece let go over this place lands here now.</summary>
    public virtual bool Takes(DragObject piece) => piece.Id == Id;

    public override void Drop()
    {
        if (!CanInteract)
            return;
        ObjectToAppear?.Active = true;
        CanInteract = !DisableAfterDrop;
        RaiseDrop();
    }

    /// <summary>Both sides of a drop. Says whether the place keeps what was dragged, which may be a handed-out copy.</summary>
    internal virtual bool Receive(DragObject piece, DragObject dragged)
    {
        piece.Drop();
        Drop();
        return false;
    }

    /// <summary>A piece that this place does not take was let go over it.</summary>
    internal virtual void Refuse(DragObject dragged) { }
}
