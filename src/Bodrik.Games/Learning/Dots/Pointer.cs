namespace Bodrik.Games.Learning.Dots;

/// <summary>A numbered dot of the outline. The pen reaching it counts only when it is the dot the game awaits.</summary>
public sealed class Pointer : Component, ITriggerEnterListener, ITriggerStayListener
{
    private const string PenTag = "Player";
    private const float PopTime = 0.2f;
    private const float LatestPop = 0.2f;
    private static readonly (float Least, float Most) ClearDelay = (0.01f, 0.1f);

    public required Label NumberText { get; init; }

    /// <summary>Unused and cleared dots hold <see cref="Points.NONE"/>.</summary>
    public Points Point { get; private set; } = Points.NONE;

    /// <summary>Raised when the pen reaches this dot while it is the one awaited.</summary>
    public event Action<Pointer>? OnCheck;

    public void Init(Points point, Vec2 position, Action onPop)
    {
        Point = point;
        NumberText.Text = $"{(int)point + 1}";
        Object.Position = position;
        var delay = Dice.Range(0, LatestPop);
        Object.Animate(PopTime, IN_OUT_CUBIC, delay, xScale: 1, yScale: 1, onBeforeIteration: onPop);
    }

    public void Clear()
    {
        Object.Animate(PopTime, IN_OUT_CUBIC, Dice.Range(ClearDelay.Least, ClearDelay.Most), xScale: 0, yScale: 0);
        NumberText.Text = "";
        Point = Points.NONE;
    }

    public void TriggerEntered(Collider own, Collider other) => Check(other);

    // Two dots swept over in one step are met together; the second counts once the first has moved the game on.
    public void TriggerStayed(Collider own, Collider other) => Check(other);

    private void Check(Collider other)
    {
        if (other.Object.Tag == PenTag && Point == Minigame.As<DrawPointsController>().CurrentAttachPointer)
            OnCheck?.Invoke(this);
    }
}
