namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The hand of a play's first level: it traces the way until a line is drawn, and then taps the play button.</summary>
public sealed class Tutorial : Component
{
    private const float LegTime = 1;

    private HandInvoker? _invoker;
    private bool _lineDrawn;

    /// <summary>Inactive until the hand takes it along.</summary>
    public required Trail TrailHand { get; init; }

    public void Begin(Hand hand, IReadOnlyList<Vec2> way, SceneObject playButton) =>
        Run(Show(hand, _invoker = new(hand), way, playButton));

    public void NoteLine() => _lineDrawn = true;

    public void Dismiss()
    {
        StopAllRoutines();
        _invoker?.Dismiss();
    }

    private IEnumerator<Wait> Show(Hand hand, HandInvoker invoker, IReadOnlyList<Vec2> way, SceneObject playButton)
    {
        hand.Pos(way[0]);
        hand.Show();
        TrailHand.Object.SetParent(hand.Object, keepWorldPose: false);
        TrailHand.Object.Active = true;

        invoker.AddCommand(new CommandTeleport(way[0], HandAnimation.Hold, (way[1] - way[0]).Angle));
        for (var i = 1; i < way.Count; i++)
        {
            var gesture = i < way.Count - 1 ? HandAnimation.Hold : HandAnimation.HoldAndRelease;
            invoker.AddCommand(new CommandTravel(way[i], LegTime, gesture, (way[i] - way[i - 1]).Angle));
        }
        Run(invoker.ExecuteLoop());
        yield return Wait.Until(() => _lineDrawn);

        invoker.ClearQueue();
        hand.StopVisualSwipe();
        TrailHand.Object.Active = false;
        invoker.AddCommand(new CommandTeleport(playButton.Position, HandAnimation.ClickAndRelease));
        Run(invoker.ExecuteLoop());
    }
}
