using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The hand of a play's first level: it traces the way until a line is drawn, and then taps the play button.</summary>
public sealed class Tutorial : Component
{
    /// <summary>Inactive until the hand takes it along.</summary>
    public required Trail TrailHand { get; init; }

    private HandHints Hints => field ??= new(this);

    public void Begin(StrokeDrawer drawer, IReadOnlyList<Vec2> way, SceneObject playButton) =>
        Hints.Script(Show(drawer, way, playButton));

    /// <summary>No hint comes again in this play.</summary>
    public void Dismiss() => Hints.End();

    private IEnumerator<Wait> Show(StrokeDrawer drawer, IReadOnlyList<Vec2> way, SceneObject playButton)
    {
        Hints.Trace(way);
        TrailHand.Object.SetParent(Hints.Hand.Object, keepWorldPose: false);
        TrailHand.Object.Active = true;
        yield return Waits.Stroke(drawer);

        TrailHand.Object.Active = false;
        Hints.Tap(playButton.Position);
    }
}
