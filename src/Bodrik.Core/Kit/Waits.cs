using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Core.Kit;

/// <summary>
/// Waits for the child, so that a step reads top to bottom:
/// <c>yield return line.Speak(); yield return Waits.Tap(button); yield return Waits.Drop(gap);</c>
/// Each counts only what happens after the routine has reached it.
/// </summary>
public static class Waits
{
    /// <summary>Until the child taps the object: a press and a release on its collider, which it must have.</summary>
    public static Wait Tap(SceneObject target) => Wait.For(Tapping(target));

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public static Wait Tap(Component target) => Tap(target.Object);

    /// <summary>Until the finger comes down anywhere, whatever it lands on: for a step played by tapping the screen.</summary>
    public static Wait Press()
    {
        var pointer = Game.Current.Pointer;
        return Wait.Until(() => pointer.WentDown);
    }

    /// <summary>Until the finger comes down on the object's collider, in front of all else there, lifted or not.</summary>
    public static Wait Press(SceneObject target)
    {
        var pointer = Game.Current.Pointer;
        return Wait.Until(() => pointer.WentDown && pointer.HitAt(pointer.Pixel)?.Object == target);
    }

    /// <summary>Until a piece is dropped on this place, or this piece on its place, or it is destroyed.</summary>
    public static Wait Drop(Draggable pieceOrPlace) => Wait.For(Dropping(pieceOrPlace));

    /// <summary>Until the child lets go of a stroke drawn on this drawer, or it is destroyed.</summary>
    public static Wait Stroke(StrokeDrawer drawer) => Wait.For(Stroking(drawer));

    /// <summary>
    /// Until the screen has been left untouched for so many seconds: for a hint that comes back to a child who has stopped,
    /// not knowing what to do next.
    /// </summary>
    public static Wait Untouched(float seconds) => Wait.For(Resting(Game.Current, seconds));

    private static IEnumerator<Wait> Resting(Game game, float seconds)
    {
        var since = game.Clock.Time;
        while (game.Clock.Time - since < seconds)
        {
            if (game.Pointer.IsHeld)
                since = game.Clock.Time;
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> Tapping(SceneObject target)
    {
        var taps = target.Get<TapCount>() ?? target.With(new TapCount());
        var before = taps.Count;
        yield return Wait.Until(() => taps.Count > before || !taps.IsAlive());
    }

    private static IEnumerator<Wait> Dropping(Draggable pieceOrPlace)
    {
        var dropped = false;
        pieceOrPlace.OnDrop += Note;
        yield return Wait.Until(() => dropped || !pieceOrPlace.IsAlive());
        pieceOrPlace.OnDrop -= Note;

        void Note() => dropped = true;
    }

    private static IEnumerator<Wait> Stroking(StrokeDrawer drawer)
    {
        var drawn = false;
        drawer.Finished += Note;
        yield return Wait.Until(() => drawn || !drawer.IsAlive());
        drawer.Finished -= Note;

        void Note(Stroke stroke) => drawn = true;
    }

    /// <summary>Counts the taps on its object, for any that waits for one.</summary>
    private sealed class TapCount : Component, IClickListener
    {
        public int Count { get; private set; }

        public void PointerClicked() => Count++;
    }
}
