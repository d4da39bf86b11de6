namespace Bodrik.Games.Board.FourInARow;

public enum TurnCharacter
{
    PLAYER,
    ENEMY,
}

/// <summary>A hole in the frame. Only a free one can be pressed.</summary>
public sealed class Cell : Component, IPressListener
{
    public required int X { get; init; }

    /// <summary>From the bottom.</summary>
    public required int Y { get; init; }
    public required Collider Collider { get; init; }

    public Token? Token { get; private set; }

    /// <summary>Whose token it holds, if any.</summary>
    public TurnCharacter? Turn { get; private set; }
    public bool Occupied => Turn is not null;

    public void Interaction(Token token, TurnCharacter side)
    {
        (Token, Turn, Collider.Enabled) = (token, side, false);
        token.Object.SetParent(Object);
    }

    public void CellReset()
    {
        Token?.Object.Destroy();
        (Token, Turn, Collider.Enabled) = (null, null, true);
    }

    void IPressListener.PointerPressed() => Minigame.As<Controller>().CheckCell(this);
}
