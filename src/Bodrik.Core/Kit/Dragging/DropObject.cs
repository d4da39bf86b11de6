namespace Bodrik.Core.Kit.Dragging;

/// <summary>The place that accepts pieces of its own id.</summary>
public class DropObject : Dragable
{
    public SceneObject? ObjectToAppear { get; init; }

    /// <summary>Accepts one drop only.</summary>
    public bool DisableAfterDrop { get; set; } = true;
    public bool CanInteract { get; private set; } = true;

    public override void Drop()
    {
        if (!CanInteract)
            return;
        ObjectToAppear?.Active = true;
        CanInteract = !DisableAfterDrop;
        RaiseDrop();
    }
}
