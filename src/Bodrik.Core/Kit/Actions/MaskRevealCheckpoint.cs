namespace Bodrik.Core.Kit.Actions;

/// <summary>A point that a <see cref="MaskRevealerAction"/> has to touch. It counts once.</summary>
public sealed class MaskRevealCheckpoint : Component, ITriggerEnterListener
{
    public required Collider RevealerCollider { get; init; }
    public required Action OnCheck { get; init; }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (other != RevealerCollider)
            return;
        OnCheck();
        Object.Active = false;
    }
}
