namespace Bodrik.Games.Health.Vet;

/// <summary>A dish that takes what the tweezers bring, each piece to a free place of its own.</summary>
public sealed class PickDropZone : Component
{
    private const float SettleTime = 0.2f;
    private const float Sparkle = 0.3f;

    private readonly List<SceneObject> _free = [];

    /// <summary>Its places, each used once and each turned as a piece lies there; they are its children.</summary>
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
        var at = holder.LocalPosition;
        item.Object.Animate(SettleTime, InOutSine, x: at.X, y: at.Y, rotation: holder.Rotation, localPos: true);
        if (ShowProgressOnDrop)
            ProgressEffects.Get.SmallStep(holder.Position, particlesScale: Sparkle, forceInGameParticles: true);
    }

    protected override void Wake() => _free.AddRange(PositionHolders);
}
