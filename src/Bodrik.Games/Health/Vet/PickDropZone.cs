namespace Bodrik.Games.Health.Vet;

/// <summary>A dish that takes what the tweezers bring, each piece to a free place of its own.</summary>
public sealed class PickDropZone : Component
{
    private const float SettleTime = 0.2f;
    private const float Sparkle = 0.3f;

    private readonly List<SceneObject> _free = [];

    /// <summary>Its places, each used once; they are its children.</summary>
    public required IReadOnlyList<SceneObject> PositionHolders { get; init; }
    public bool ShowProgressOnDrop { get; init; }

    public event Action? OnItemDroped;

    public void DropItem(PickTarget item)
    {
        OnItemDroped?.Invoke();
        if (_free.Count == 0)
            return;
        var holder = _free[Dice.Below(_free.Count)];
        _free.Remove(holder);
        item.Object.Move(holder.LocalPosition, SettleTime, IN_OUT_SINE, localPos: true);
        if (ShowProgressOnDrop)
            ProgressEffects.Get.SmallStep(item.Object.Position, particlesScale: Sparkle, forceIngameParticles: true);
    }

    protected override void Wake() => _free.AddRange(PositionHolders);
}
