namespace Bodrik.Games.Board.Checkers;

/// <summary>A square of the board. It accepts a press only while it is lit.</summary>
public sealed class Cell : Component, IPressListener
{
    public required int X { get; init; }

    /// <summary>From the child's side.</summary>
    public required int Y { get; init; }
    public required Sprite Light { get; init; }

    /// <summary>Kept by <see cref="Checkers.Piece.StandOn"/>.</summary>
    public Piece? Piece { get; internal set; }
    public bool Clickable => Light.Object.Active;

    public void Select(Colour colour) => (Light.Tint, Light.Object.Active) = (colour, true);

    public void Deselect() => Light.Object.Active = false;

    void IPressListener.PointerPressed() => Minigame.As<Controller>().Press(this);
}
