namespace Bodrik.Games.Board.FourInARow;

/// <summary>A disc that falls behind the frame, and comes to the front if it is part of the deciding line.</summary>
public sealed class Token : Component
{
    public const float FallTime = 1;

    public required Sprite Face { get; init; }
    public required Sprite Halo { get; init; }
    public required Sorting BeforeFrame { get; init; }

    /// <summary>Falls to the middle of its parent.</summary>
    public void Fall() => Object.Animate(FallTime, OutBounce, x: 0, y: 0, localPos: true);

    public void Shine()
    {
        Face.Sorting = BeforeFrame;
        Halo.Object.Active = true;
        Object.Animate(0.4f, SoftLoop, scale: 1.2f);
    }
}
