namespace Bodrik.Core.Kit.Hints;

/// <summary>A point of a traced path. From a jump the hand skips to the next point.</summary>
public readonly record struct Pair(Vec2 Pos, bool Jump = false);

public sealed partial class Hand
{
    /// <summary>Shows the hand and taps in place once a second.</summary>
    public void ClickStatic()
    {
        Show();
        _taps = Replace(Tapping());
    }

    /// <summary>Glides to a point, slowing as it arrives.</summary>
    public LumenAnimation? Travel(float time, Vec2 destination) =>
        this.IsAlive() ? Track(Object.Move(destination, time, OutQuad, localPos: true)) : null;

    /// <summary>Shows the hand and sweeps it between two points.</summary>
    public LumenAnimation? Swipe(Vec2 from, Vec2 to, float time, bool looping, LoopType loopType)
    {
        if (!this.IsAlive())
            return null;
        Show();
        Pos(from);
        return Track(
            Object.Animate(time, InOutSine, x: to.X, y: to.Y, localPos: true, loop: looping, loopType: loopType)
        );
    }

    public void TravelTo(Vec2 position, float time, Action? endCallback = null)
    {
        Replace(Travelling());

        IEnumerator<Wait> Travelling()
        {
            yield return Wait.For(Glide(position, time));
            endCallback?.Invoke();
        }
    }

    /// <summary>Shows a press, a drag and a release, over and over, until the hand is hidden or given another move.</summary>
    public void HoldAndTravel(Vec2 start, Vec2 end, float time, float holdTime)
    {
        Show();
        Replace(Dragging());

        IEnumerator<Wait> Dragging()
        {
            for (var pause = holdTime; ; pause = Beat)
            {
                Pos(start);
                yield return Wait.Seconds(pause);
                Run(Hold());
                yield return Wait.For(Glide(end, time));
                yield return Wait.For(Release());
            }
        }
    }

    /// <summary>Traces a path over and over, at a speed in units a second.</summary>
    public void HoldAndTrace(IReadOnlyList<Pair> path, float speed, float delay)
    {
        Replace(Tracing());

        IEnumerator<Wait> Tracing()
        {
            while (true)
            {
                yield return Wait.Seconds(delay);
                Run(Hold());
                Pos(path[0].Pos);
                for (var i = 1; i < path.Count; i++)
                {
                    if (path[i - 1].Jump && i < path.Count - 1)
                        i++;
                    var (from, to) = (path[i - 1].Pos, path[i].Pos);
                    yield return Wait.For(Follow(() => from, () => to, speed));
                }
            }
        }
    }

    /// <summary>Traces from object to object, wherever they are at the time, beside whatever else the hand does.</summary>
    public void HoldAndTracePath(IReadOnlyList<SceneObject> path, float speed, float delay)
    {
        Run(Tracing());

        IEnumerator<Wait> Tracing()
        {
            while (true)
            {
                Run(Hold());
                Pos(path[0].Position);
                foreach (var (from, to) in path.Zip(path.Skip(1)))
                    yield return Wait.For(Follow(() => from.Position, () => to.Position, speed));
                yield return Wait.Seconds(delay);
            }
        }
    }

    private IEnumerator<Wait> Tapping()
    {
        while (true)
        {
            Pose("click");
            yield return Wait.Seconds(2 * Beat);
        }
    }

    private IEnumerator<Wait> Glide(Vec2 to, float time)
    {
        var from = Object.Position;
        return Routines.DoWhile(time, share => Pos(Vec2.Lerp(from, to, Scalar.Clamp01(MoveCurve.Evaluate(share)))));
    }

    private IEnumerator<Wait> Follow(Func<Vec2> from, Func<Vec2> to, float speed) =>
        Routines.DoWhile(
            Vec2.Distance(from(), to()) / speed,
            share => Pos(Vec2.Lerp(from(), to(), Scalar.Clamp01(share)))
        );

    private Routine Replace(IEnumerator<Wait> move)
    {
        _routine?.Stop();
        return _routine = Run(move);
    }

    private LumenAnimation Track(LumenAnimation tween)
    {
        _tweens.RemoveAll(earlier => earlier.IsDone);
        _tweens.Add(tween);
        return tween;
    }
}
