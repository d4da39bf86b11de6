/*
 * Feeds seeded random input to a running game. The constructor builds a weighted table of habits,
 * and each DoSomething runs one and then steps the game on. Habits reach the game through the
 * pointer feed, the keys, the display or the focus event, mostly at spots chosen by Somewhere. All
 * rolls share one _dice, so adding or reordering a roll changes what a seed replays.
 */
namespace Bodrik.Playtest.Abuse;

/// <summary>The things a <see cref="Monkey"/> does, by dice of their own.</summary>
internal sealed class Mischief
{
    /// <summary>
    /// Two ids, so that a tap can come and go while the palm stays down.
    /// </summary>
    private const long Finger = 1;
    private const long Palm = 2;

    /// <summary>
    /// Calm goes back to the first.
    /// </summary>
    private static readonly Vec2[] WindowSizes = [(1280, 720), (1024, 768), (1680, 720), (480, 270), (600, 900)];

    private readonly Playthrough _run;
    private readonly Dice _dice;
    private readonly Action[] _habits;

    public Mischief(Playthrough run, int seed)
    {
        (_run, _dice) = (run, new(seed));
        (Action Habit, int Share)[] habits =
        [
            (Tap, 90),
            (DoubleTap, 30),
            (Hold, 15),
            (Drag, 70),
            (LeanOnTheScreen, 8),
            (Stare, 10),
            (() => Hit(_dice.Pick([Key.P, Key.R, Key.S, Key.V])), 4),
            (() => Hit(Key.Back), 1),
            (SwitchWindows, 2),
            (() => Game.Display.WindowSize = _dice.Pick(WindowSizes), 1),
        ];
        // Each habit is repeated by its share, so an even pick is weighted: the shares add up to
        // 231, and Tap comes up 90 times in 231.
        _habits = [.. habits.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Share))];
    }

    /// <summary>
    /// Asked of the playthrough each time, since Monkey may restart it between habits.
    /// </summary>
    private Game Game => _run.Game;
    private PointerFeed Feed => Game.Pointer.Feed;

    public void DoSomething()
    {
        _dice.Pick(_habits)();
        _run.Step(_dice.Between(0, 8));
    }

    public void Calm()
    {
        Feed.LoseFocus();
        Game.Display.WindowSize = WindowSizes[0];
    }

    private void Tap() => Press(Somewhere(), frames: _dice.Between(0, 4));

    private void Hold() => Press(Somewhere(), frames: _dice.Between(20, 70));

    private void Stare() => _run.Step(_dice.Between(20, 120));

    private void DoubleTap()
    {
        var spot = Somewhere();
        Press(spot, frames: 1);
        _run.Step(_dice.Between(0, 6));
        Press(spot, frames: 1);
    }

    /// <summary>Sometimes past the window's edge, and sometimes cut short by the back key or another window.</summary>
    private void Drag()
    {
        var at = Somewhere();
        Feed.Down(Finger, at);
        for (var legs = _dice.Between(1, 3); legs > 0; legs--)
        {
            // Three times a point in the window less its size reaches one window past each edge:
            // at a width of 1280, from -1280 to 2560.
            var (from, to, frames) = (
                at,
                _dice.Chance(0.1f) ? Anywhere() * 3 - Game.Display.WindowSize : Somewhere(),
                _dice.Between(1, 12)
            );
            for (var frame = 1; frame <= frames; frame++)
            {
                // Keeps at on the finger, so the next leg and the final Up start where this one
                // ended.
                Feed.Move(Finger, at = Vec2.Lerp(from, to, (float)frame / frames));
                _run.Step();
            }
            if (_dice.Chance(0.003f))
                Hit(Key.Back);
            if (_dice.Chance(0.01f))
                SwitchWindows();
        }
        Feed.Up(Finger, at);
    }

    private void LeanOnTheScreen()
    {
        var spot = Anywhere();
        Feed.Down(Palm, spot);
        Tap();
        Feed.Up(Palm, spot);
    }

    private void SwitchWindows()
    {
        Feed.LoseFocus();
        Game.FocusChanged.Raise(false);
        _run.Step(_dice.Between(1, 30));
        Game.FocusChanged.Raise(true);
    }

    private void Hit(Key key)
    {
        Game.Keys.Press(key);
        // The key stays down for a step, so the game runs while it is held.
        _run.Step();
        Game.Keys.Release(key);
    }

    private void Press(Vec2 spot, int frames)
    {
        Feed.Down(Finger, spot);
        _run.Step(frames);
        Feed.Up(Finger, spot);
    }

    private Vec2 Anywhere() => Game.Display.WindowSize * new Vec2(_dice.Range(0, 1), _dice.Range(0, 1));

    /// <summary>Mostly on something that can be touched, but seldom on the way out, so that she gets deep into a game.</summary>
    private Vec2 Somewhere()
    {
        // The dice are rolled for each running "back" collider, so the scene's contents also shift
        // later rolls.
        var things = _run.FindAll<Collider>(collider =>
            collider.IsRunning && (collider.Object.Name != "back" || _dice.Chance(0.02f))
        );
        if (things.Count == 0 || _dice.Chance(0.25f))
            return Anywhere();
        var thing = _dice.Pick(things);
        // Up to 0.3 world units off the centre, in any direction; a point that falls outside the
        // view is replaced below.
        var pixel = Camera
            .Showing(thing.Object)
            .WorldToScreen(thing.Bounds.Centre + Vec2.FromAngle(_dice.Range(0, 360)) * _dice.Range(0, 0.3f));
        return Game.Display.View.Contains(pixel) ? pixel : Anywhere();
    }
}
