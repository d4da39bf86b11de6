namespace Bodrik.Games.Learning.Dots;

/// <summary>A numbered dot of the outline, which tells when the pen touches it.</summary>
public sealed class Dot : Component, ITriggerEnterListener, ITriggerStayListener
{
    private const string PenTag = "Player";
    private const float PopTime = 0.2f;
    private const float LatestPop = 0.2f;
    private static readonly (float Least, float Most) ClearDelay = (0.01f, 0.1f);

    public required Label Label { get; init; }

    /// <summary>Which dot it is, from 0 for the one numbered 1; none while it is not in use.</summary>
    public int? Index { get; private set; }

    /// <summary>Raised with this dot while the pen touches it.</summary>
    public event Action<Dot>? Touched;

    /// <summary>Raised with this dot as the pen comes onto it.</summary>
    public event Action<Dot>? Met;

    /// <summary>Pops in after a moment at its place, and runs <paramref name="popping"/> as it begins to.</summary>
    public void PopIn(int index, Vec2 position, Action popping)
    {
        Index = index;
        Label.Text = $"{index + 1}";
        Object.Position = position;
        var delay = Dice.Range(0, LatestPop);
        Object.Animate(PopTime, InOutCubic, delay, xScale: 1, yScale: 1, onBeforeIteration: popping);
    }

    public void Clear()
    {
        Object.Animate(PopTime, InOutCubic, Dice.Range(ClearDelay.Least, ClearDelay.Most), xScale: 0, yScale: 0);
        Label.Text = "";
        Index = null;
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        Check(other);
        if (other.Object.Tag == PenTag && Index is not null)
            Met?.Invoke(this);
    }

    // Two dots swept over in one step are met together; the second counts once the first has moved the game on.
    public void TriggerStayed(Collider own, Collider other) => Check(other);

    private void Check(Collider other)
    {
        if (other.Object.Tag == PenTag && Index is not null)
            Touched?.Invoke(this);
    }
}
