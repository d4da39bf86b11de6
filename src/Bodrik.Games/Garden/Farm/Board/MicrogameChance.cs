namespace Bodrik.Games.Garden.Farm.Board;

/// <summary>The chance that the next call for one game's help opens it, which rises with every refusal.</summary>
public sealed class MicrogameChance(MicrogameKind kind)
{
    public const float Rise = 0.2f;

    public MicrogameKind Kind { get; } = kind;
    public bool Played { get; set; }
    public float Probability { get; set; } = Rise;
}
