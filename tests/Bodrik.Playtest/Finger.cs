namespace Bodrik.Playtest;

/// <summary>
/// A child's finger on the screen. Its gestures take their time, playing the game meanwhile, and reach it only as touch
/// events. A press fails if its target is covered or off screen; a move fails if it would leave the screen.
/// </summary>
public sealed class Finger(Playthrough run)
{
    private const long Touch = 1;
    private const float TapSeconds = 0.08f;

    /// <summary>A finger rests for a moment before it moves off and before it lets go.</summary>
    private const float RestSeconds = 0.05f;

    private Vec2 _pixel;

    /// <summary>World units a second, as the usual camera shows them.</summary>
    public float Speed { get; set; } = 6;

    public bool IsDown => Pointer.IsHeld;

    private Game Game => run.Game;
    private Pointer Pointer => Game.Pointer;
    private float PixelsPerUnit => Game.Display.View.Height / (2 * Camera.UsualSize);

    /// <summary>Whether a press would get through to the target now.</summary>
    public bool CanReach(Aim target) => target.FindOpening().Pixel is not null;

    public void Tap(Aim target) => Hold(target, TapSeconds);

    /// <summary>Waits until the target can be reached, and taps it.</summary>
    public void TapWhenReachable(Aim target, float within = Playthrough.Patience)
    {
        for (var frames = 0; frames < within * Clock.StepsPerSecond && !CanReach(target); frames++)
            run.Step();
        Tap(target);
    }

    public void Hold(Aim target, float seconds)
    {
        Press(target);
        run.Wait(seconds);
        Release();
    }

    /// <summary>Presses one thing, moves straight to the middle of another and lets go.</summary>
    public void Drag(Aim from, Aim to) => Trace([from, to]);

    /// <summary>Presses the first of a path of world points, passes through the others and lets go.</summary>
    public void Trace(IEnumerable<Vec2> path) => Trace([.. path.Select(point => (Aim)point)]);

    /// <summary>Presses the first target, passes through the others and lets go.</summary>
    public void Trace(params Aim[] path)
    {
        Press(path[0]);
        run.Wait(RestSeconds);
        foreach (var target in path[1..])
            MoveTo(target);
        run.Wait(RestSeconds);
        Release();
    }

    /// <summary>Drags by a distance in world units and lets go while still moving.</summary>
    public void Swipe(Aim from, Vec2 by)
    {
        Press(from);
        MoveBy(by);
        Release();
    }

    /// <summary>Comes down on the uncovered spot nearest the target's middle, and plays that frame.</summary>
    public void Press(Aim target)
    {
        if (IsDown)
            throw new PlaytestException($"Cannot press {target}: the finger is down already.");
        var (pixel, obstacle) = target.FindOpening();
        _pixel = pixel ?? throw new PlaytestException($"Cannot press {target}: {obstacle}.");
        Pointer.Feed.Down(Touch, _pixel);
        run.Step();
    }

    /// <summary>Slides to the middle of a target, following it if it moves.</summary>
    public void MoveTo(Aim target) => Slide(target.Middle, $"to {target}");

    /// <summary>Slides by a distance in world units, as the usual camera shows them.</summary>
    public void MoveBy(Vec2 distance)
    {
        var goal = _pixel + distance * PixelsPerUnit;
        Slide(() => goal, $"by {distance}");
    }

    /// <summary>Slides until a part of what it holds, such as the tip of a tool, lies on the target.</summary>
    public void Bring(Aim part, Aim to)
    {
        // What is held may jump to the finger only in the frames after the press.
        run.Wait(RestSeconds);
        var reach = part.Middle() - _pixel;
        Slide(() => to.Middle() - reach, $"{part} to {to}");
    }

    /// <summary>Slides from side to side about where it is until the condition holds.</summary>
    public void RubUntil(Func<bool> done, float width = 0.4f, float within = Playthrough.Patience)
    {
        var (middle, deadline) = (_pixel, Game.Clock.UnscaledTime + within);
        for (var side = 1; !done(); side = -side)
        {
            if (Game.Clock.UnscaledTime > deadline)
                throw new PlaytestException($"Rubbed at {Pointer.World} for {within} s to no avail.");
            var goal = middle + Vec2.Right * (side * width / 2 * PixelsPerUnit);
            Slide(() => goal, "from side to side");
        }
    }

    /// <summary>Lets go, and plays until the game has seen it.</summary>
    public void Release()
    {
        Pointer.Feed.Up(Touch, _pixel);
        run.WaitUntil(() => !IsDown, what: "the finger's release");
    }

    /// <summary>
    /// Does what the pointing hand shows, and nothing else, until the condition holds, as a child who cannot read: taps
    /// where it taps, comes down where it presses, goes where it goes while down, and lets go where it lifts.
    /// </summary>
    /// <param name="lag">How long after the hand shows something the finger does it, as a child takes time to.</param>
    public void FollowTheHand(Hand hand, Func<bool> until, float within = 120, float lag = 0)
    {
        const float betweenTaps = 0.8f;
        var (deadline, tapped) = (Game.Clock.UnscaledTime + within, float.NegativeInfinity);
        var seen = new Queue<(float At, string? Pose, Vec2 Where)>();
        (string? Pose, Vec2 Where) shown = (null, default);
        while (!until())
        {
            var now = Game.Clock.UnscaledTime;
            if (now > deadline)
                throw new PlaytestException($"Followed the hand for {within} s, and it never led there.");
            seen.Enqueue(
                (now, hand.IsShown ? hand.Rig.Playing : null, hand.IsAlive() ? hand.Object.Position : default)
            );
            while (seen.Count > 0 && seen.Peek().At <= now - lag)
            {
                var (_, pose, where) = seen.Dequeue();
                shown = (pose, where);
            }
            if (IsDown && shown.Pose != "drag")
                Release();
            else if (IsDown)
            {
                _pixel = ((Aim)shown.Where).Middle();
                Pointer.Feed.Move(Touch, _pixel);
                run.Step();
            }
            else if (shown.Pose == "drag")
                Press(shown.Where);
            else if (shown.Pose == "click" && now - tapped > betweenTaps)
            {
                Tap(shown.Where);
                tapped = now;
            }
            else
                run.Step();
        }
        if (IsDown)
            Release();
    }

    /// <summary>Presses the device's back key, and plays that frame.</summary>
    public void PressBack()
    {
        Game.Keys.Press(Key.Back);
        run.Step();
    }

    private void Slide(Func<Vec2> goal, string way)
    {
        if (!IsDown)
            throw new PlaytestException($"Cannot move {way}: the finger is not down.");

        for (var frames = 0; frames < Playthrough.Patience * Clock.StepsPerSecond; frames++)
        {
            var end = goal();
            _pixel = _pixel.MovedTowards(end, Speed * PixelsPerUnit * Clock.UnscaledDelta);
            if (!Game.Display.View.Contains(_pixel))
                throw new PlaytestException($"Cannot move {way}: it is off screen.");
            Pointer.Feed.Move(Touch, _pixel);
            run.Step();
            if (_pixel == end)
                return;
        }
        throw new PlaytestException($"Cannot move {way}: the finger never caught up.");
    }
}
