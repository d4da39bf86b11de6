namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>A kind of metal weight that a target can be made of.</summary>
public sealed record WeightKind(int Weight, Template<SceneObject> Template);
