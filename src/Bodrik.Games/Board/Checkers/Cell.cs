namespace Bodrik.Games.Board.Checkers;

/// <summary>A square of the board. It accepts a press only while it is lit.</summary>
public sealed class Cell : Component, IPressListener
{
    public required int X { get; init; }

    /// <summary>From the child's side.</summary>
    public required int Y { get; init; }
    public required Sprite Selection { get; init; }

    /// <summary>Kept by <see cref="Ficha.StandOn"/>.</summary>
    public Ficha? FichaInCell { get; internal set; }
    public bool Clickable => Selection.Object.Active;

    public void Select(Colour colour) => (Selection.Tint, Selection.Object.Active) = (colour, true);

    public void Deselect() => Selection.Object.Active = false;

    void IPressListener.PointerPressed() => Minigame.As<Controller>().ClickCell(this);
}
