namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The glasses on one of Zelka's figures.</summary>
public sealed class GlassesZelka : Component
{
    public required Sprite Glases { get; init; }

    public void SetSpriteRenderer(Drawing? glasses) => Glases.Drawing = glasses;
}
