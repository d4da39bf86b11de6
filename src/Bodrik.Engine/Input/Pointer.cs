using static Bodrik.Engine.Input.PointerFeed;

namespace Bodrik.Engine.Input;

/// <summary>The one pointer, be it mouse or finger. What is read here is the same whatever it is over.</summary>
public sealed class Pointer
{
    private readonly Game _game;
    private readonly HitTest _hitTest;
    private readonly PointerEvents _events;
    private long _changedInFrame;

    internal Pointer(Game game)
    {
        _game = game;
        _hitTest = new(game);
        _events = new(this, _hitTest, game.Display);
        Pixel = game.Display.View.Centre;
    }

    public PointerFeed Feed { get; } = new();

    /// <summary>True in the first frame of a press.</summary>
    public bool WentDown { get; private set; }

    /// <summary>True from the first frame of a press until the one before <see cref="WentUp"/>.</summary>
    public bool IsHeld { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Whether an <see cref="IDragListener"/> follows this press; still true during its release and click.</summary>
    public bool IsDragging => _events.IsDragging;

    /// <summary>
    /// Whether the present press has gone far enough from where it came down to be a drag rather than a tap, as far as an
    /// <see cref="IDragListener"/> waits for; it is known to the hold listeners of the frame in which it first is.
    /// </summary>
    public bool HasTravelled => _events.HasTravelled;

    /// <summary>Window pixels from the lower left corner. A lifted finger leaves it where it was.</summary>
    public Vec2 Pixel { get; private set; }

    /// <summary>Window pixels where the present press came down, or the last one.</summary>
    public Vec2 PressPixel { get; private set; }

    /// <summary>Where it is as the game camera sees it.</summary>
    public Vec2 World => Camera.Main.ScreenToWorld(Pixel);

    internal bool IsOnScreen { get; private set; }
    internal bool WasCancelled { get; private set; }

    /// <summary>
    /// A release waits until a physics step has seen what the game made of the press and of its last move. So the
    /// shortest tap still fires a trigger, and a piece flicked onto its place has arrived when it is let go.
    /// </summary>
    private bool MayRelease => _game.Physics.LastStepFrame > _changedInFrame || _game.Clock.Scale == 0;

    /// <summary>Where it is as seen by the camera that shows an object.</summary>
    public Vec2 WorldFor(SceneObject shown) => Camera.Showing(shown).ScreenToWorld(Pixel);

    /// <summary>
    /// Where the present press came down, as seen by the camera that shows an object: what is dragged is held there, since
    /// a drag begins only once the press has travelled a little, and further the quicker the finger.
    /// </summary>
    public Vec2 PressWorldFor(SceneObject shown) => Camera.Showing(shown).ScreenToWorld(PressPixel);

    /// <summary>
    /// In the first frame of a press, hands it to an object, or what lies below it, that is now under it and is not what it
    /// came down on: for something put back under the finger in the very frame in which the finger came down for it.
    /// </summary>
    public void PressAgain(SceneObject onto) => _events.PressAgain(onto);

    /// <summary>The collider that a press at this pixel would go to.</summary>
    public Collider? HitAt(Vec2 pixel) => _hitTest.At(pixel) is [var front, ..] ? front : null;

    internal void Advance()
    {
        WentDown = WentUp = false;
        while (Feed.Waiting.TryPeek(out var next) && Take(next.Change, next.Pixel))
            Feed.Waiting.Dequeue();
        _events.Send();
    }

    /// <returns>False if the change has to wait for a later frame.</returns>
    private bool Take(Change change, Vec2 pixel)
    {
        // A frame holds one press or release at most, at the very pixel where it happened.
        if (WentDown || (WentUp && change != Change.Vanish))
            return false;

        switch (change)
        {
            case Change.Move:
                if (pixel != Pixel)
                    _changedInFrame = _game.Clock.Frame;
                (Pixel, IsOnScreen) = (pixel, true);
                return true;
            case Change.Down:
                _changedInFrame = _game.Clock.Frame;
                WentDown = IsHeld = true;
                PressPixel = Pixel;
                return true;
            case Change.Up or Change.Cancel when MayRelease:
                (IsHeld, WentUp, WasCancelled) = (false, true, change == Change.Cancel);
                return true;
            case Change.Vanish:
                IsOnScreen = false;
                return true;
            default:
                return false;
        }
    }
}
