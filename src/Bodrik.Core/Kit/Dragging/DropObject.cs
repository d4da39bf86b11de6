namespace Bodrik.Core.Kit.Dragging;

/// <summary>The place that accepts pieces of its own id.</summary>
public class DropObject : Dragable
{
    public SceneObject? ObjectToAppear { get; init; }

    /// <summary>Accepts one drop only.</summary>
    public bool DisableAfterDrop { get; set; } = true;
    public bool CanInteract { get; private set; } = true;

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
