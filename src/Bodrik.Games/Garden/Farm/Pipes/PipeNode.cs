namespace Bodrik.Games.Garden.Farm.Pipes;

/// <summary>One cell of the grid: a piece of pipe that turns a quarter clockwise at each tap.</summary>
public sealed class PipeNode : Component, IClickListener
{
    private const float AppearTime = 0.6f;

    public required Sprite Renderer { get; init; }

    /// <summary>The water in the piece, shown once the way is open.</summary>
    public required Sprite Water { get; init; }
    public required GridPos Cell { get; init; }
    public PipeType Pipe { get; private set; }
    public int Orientation { get; private set; }

    /// <summary>The turns that join it to its neighbours on the route.</summary>
    public IReadOnlyList<int> FittingTurns { get; set; } = [];

    public bool JoinsTheRoute => FittingTurns.Contains(Orientation);

    /// <summary>Whether taps turn it.</summary>
    public bool Turnable { get; set; } = true;

    /// <summary>Raised after each tap that turned it.</summary>
    public event Action? WasTurned;

    public void Become(PipeType pipe, Drawing picture, Drawing water)
    {
        Pipe = pipe;
        Renderer.Drawing = picture;
        Water.Drawing = water;
    }

    public void TurnAtRandom()
    {
        Orientation = Dice.Below(PipeSides.Turns);
        ShowOrientation();
    }

    public void Appear()
    {
        Object.LocalScale = Vec2.Zero;
        Object.Animate(AppearTime, OutQuad, scale: 1);
    }

    public void PointerClicked()
    {
        if (!Turnable)
            return;
        Orientation = (Orientation + 1) % PipeSides.Turns;
        ShowOrientation();
        WasTurned?.Invoke();
    }

    // Off the route a cell stays unseen, and out of the finger's way.
    protected override void Wake() => Object.LocalScale = Vec2.Zero;

    private void ShowOrientation() => Object.LocalRotation = -90 * Orientation;
}
