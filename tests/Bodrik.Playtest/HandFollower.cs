namespace Bodrik.Playtest;

/// <summary>
/// A child who knows nothing of the game but the pointing hand: it waits for the hand, watches one gesture, a tap or a
/// press that travels and lets go, and makes the same with the finger, again and again until the game is over. It reads
/// nothing else of the game.
/// </summary>
public sealed class HandFollower : GamePlayer
{
    /// <summary>How long a child waits for the hand before giving up.</summary>
    private const float Patience = 45;

    /// <summary>Of the frames of a gesture, the finger follows every so many.</summary>
    private const int FramesPerPoint = 4;

    private const string Tapping = "click";
    private const string Pressing = "drag";

    /// <summary>The gestures made, in order, for a test to tell what was shown.</summary>
    public List<string> Made { get; } = [];

    /// <summary>Follows the hand through a part of a game, such as a little game on a board, until it is over.</summary>
    public void Follow(Playthrough run, Func<bool> over)
    {
        Run = run;
        FollowUntil(run.Finger, over);
    }

    protected override void PlayGame(Finger finger) => FollowUntil(finger, () => Finished);

    private void FollowUntil(Finger finger, Func<bool> over)
    {
        while (Watch(over) is { } gesture)
        {
            Made.Add(gesture.ToString());
            if (gesture.Path.Count == 1)
                finger.Tap(gesture.Path[0]);
            else
                Follow(finger, gesture);
        }
    }

    private void Follow(Finger finger, Gesture gesture)
    {
        finger.Press(gesture.Path[0]);
        for (var i = FramesPerPoint; i < gesture.Path.Count; i += FramesPerPoint)
            finger.MoveTo(gesture.Path[i]);
        finger.MoveTo(gesture.Path[^1]);
        Wait(gesture.HeldAtEnd);
        finger.Release();
    }

    /// <summary>Waits for the hand and watches its next gesture to its end, or returns none once the play is over.</summary>
    private Gesture? Watch(Func<bool> over)
    {
        var deadline = Run.Game.Clock.UnscaledTime + Patience;
        // A gesture already under way is watched from its next start.
        var seen = Shown()?.Rig.Current();
        while (!over())
        {
            if (Run.Game.Clock.UnscaledTime > deadline)
                throw new PlaytestException($"No hand showed what to do for {Patience} s.");
            if (Shown() is { } hand && hand.Rig.Current() is { } pose && pose != seen)
            {
                seen = pose;
                if (pose.Name == Tapping)
                    return new([hand.Object.Position], 0);
                if (pose.Name == Pressing)
                    return Pressed(hand, pose);
            }
            Run.Step();
        }
        return null;
    }

    private Hand? Shown() => FindAll<Hand>().FirstOrDefault(each => each.IsShown);

    private Gesture Pressed(Hand hand, Playback press)
    {
        List<Vec2> path = [hand.Object.Position];
        var still = 0f;
        while (true)
        {
            Run.Step();
            // The hand lets go where it is, and may be put back at the start in the same frame.
            if (!hand.IsShown || hand.Rig.Current() != press)
                break;
            var at = hand.Object.Position;
            still = Vec2.Distance(at, path[^1]) < 0.01f ? still + Clock.UnscaledDelta : 0;
            path.Add(at);
        }
        return new(path, still);
    }

    private sealed record Gesture(List<Vec2> Path, float HeldAtEnd)
    {
        public override string ToString() =>
            Path.Count == 1 ? $"tap {Path[0]}" : $"drag {Path[0]} to {Path[^1]}, held {HeldAtEnd:0.0} s";
    }
}
