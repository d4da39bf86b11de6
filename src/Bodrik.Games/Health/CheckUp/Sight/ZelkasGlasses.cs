namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The glasses on one of Zelka's figures.</summary>
public sealed class ZelkasGlasses : Component
{
    public required Sprite Picture { get; init; }

    public void Wear(Drawing? glasses) => Picture.Drawing = glasses;
}
