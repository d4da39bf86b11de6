namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The hand of a play's first level: it traces the way until a line is drawn, and then taps the play button.</summary>
public sealed class Tutorial : Component
{
    private bool _lineDrawn;

    /// <summary>Inactive until the hand takes it along.</summary>
    public required Trail TrailHand { get; init; }

    private HandHints Hints => field ??= new(this);

    public void Begin(IReadOnlyList<Vec2> way, SceneObject playButton) => Hints.Script(Show(way, playButton));

    public void NoteLine() => _lineDrawn = true;

    /// <summary>No hint comes again in this play.</summary>
    public void Dismiss() => Hints.End();

    private IEnumerator<Wait> Show(IReadOnlyList<Vec2> way, SceneObject playButton)
    {
        Hints.Trace(way);
        TrailHand.Object.SetParent(Hints.Hand.Object, keepWorldPose: false);
        TrailHand.Object.Active = true;
        yield return Wait.Until(() => _lineDrawn);

        TrailHand.Object.Active = false;
        Hints.Tap(playButton.Position);
    }
}
