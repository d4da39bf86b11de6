namespace Bodrik.Core.Frame.Props;

/// <summary>A piece of a game that its phases switch on and off.</summary>
public abstract class Interactable : Component
{
    public virtual void EnableInteraction() { }

    public virtual void DisableInteraction() { }
}
