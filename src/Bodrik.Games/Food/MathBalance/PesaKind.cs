namespace Bodrik.Games.Food.MathBalance;

/// <summary>A kind of metal weight that a target can be made of.</summary>
public sealed record PesaKind(int Weight, Template<Pesa> Template);
