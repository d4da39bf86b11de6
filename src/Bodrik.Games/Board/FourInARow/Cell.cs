namespace Bodrik.Games.Board.FourInARow;

public enum Side
{
    Child,
    Computer,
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
    public Side? Side { get; private set; }
    public bool Occupied => Side is not null;

    public void Fill(Token token, Side side)
    {
        (Token, Side, Collider.Enabled) = (token, side, false);
        token.Object.SetParent(Object);
    }

    public void Empty()
    {
        Token?.Object.Destroy();
        (Token, Side, Collider.Enabled) = (null, null, true);
    }

    void IPressListener.PointerPressed() => Minigame.As<Controller>().Press(this);
}
