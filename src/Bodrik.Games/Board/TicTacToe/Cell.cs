/*
 * Shows a mark, passes presses to the controller by index, and falls away after a draw. The
 * controller runs Fall on the cells, stops the routines, then calls Clear to put each back.
 */
namespace Bodrik.Games.Board.TicTacToe;

/// <summary>One of the nine squares. It shows nothing until it is marked.</summary>
public sealed class Cell : Component, IPressListener
{
    public const float FallTime = 2;

    private Vec2 _startPos;
    private float _fallSpeed;

    /// <summary>From 0 to 8, row by row.</summary>
    public required int Index { get; init; }
    public required Sprite Face { get; init; }

    public void Show(Drawing mark)
    {
        Face.Drawing = mark;
        Object.LocalScale = Vec2.Zero;
        Object.Animate(1, OutElastic, scale: 1);
    }

    /// <summary>
    /// Every step lowers the cell by its own speed, drawn once in Start, so the cells drift apart.
    /// </summary>
    public IEnumerator<Wait> Fall() => Routines.DoWhile(FallTime, _ => Object.Position -= Vec2.Up * _fallSpeed);

    public void Clear() => (Face.Drawing, Object.Position) = (null, _startPos);

    void IPressListener.PointerPressed() => Minigame.As<Controller>().Press(Index);

    protected override void Start() => (_startPos, _fallSpeed) = (Object.Position, Dice.Range(0.05f, 0.5f));
}
