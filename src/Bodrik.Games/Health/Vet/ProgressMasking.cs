namespace Bodrik.Games.Health.Vet;

/// <summary>Shows what it is given only outside masks, and takes away the masks below them.</summary>
public sealed class ProgressMasking : Component
{
    public required IReadOnlyList<SceneObject> MaskedItems { get; init; }

    protected override void Start()
    {
        foreach (var item in MaskedItems)
        {
            foreach (var sprite in item.FindAll<Sprite>())
                sprite.Masking = Masking.Outside;
            foreach (var mask in item.FindAll<Mask>(inactiveToo: true))
                mask.Destroy();
        }
    }
}
