using Bodrik.Games.Food.Carts.Machines;

namespace Bodrik.Games.Food.Carts;

/// <summary>What flies from an extra to the dish it tops: a drop of topping, a handful of vegetables.</summary>
public sealed record ExtraEffect(InstantMachine Machine, Template<Sprite> Effect);

// The small shows that the scene binds to machine events.
public sealed partial class Controller
{
    private const float PopFrom = 0.75f;
    private const float PopTime = 0.75f;

    /// <summary>A new product on a timed machine pops into place.</summary>
    public void PopIn(TimedMachine machine)
    {
        if (machine.Shown is not { } shown)
            return;
        shown.Object.LocalScale = Vec2.All(PopFrom);
        machine.Popping?.Stop();
        machine.Popping = shown.Object.Scale(Vec2.One, PopTime, OutElastic);
    }

    /// <summary>Throws an extra's effect over onto the dish it tops.</summary>
    public void ThrowExtra(InstantMachine machine)
    {
        if (ExtraEffects.FirstOrDefault(entry => entry.Machine == machine) is not { } entry)
            return;
        if (machine.LastStation is not { } station)
            return;
        var t = Queue.ExtraTime;
        var p = station.Object.Position;
        var fx = Scene.Spawn(entry.Effect, machine.Object.Position).Object;
        fx.Animate(t, Linear, x: p.X);
        fx.Animate(t / 2, OutQuad, y: p.Y + 1);
        var fall = fx.Animate(t / 2, InQuad, delay: t / 2, y: p.Y);
        Run(
            Routines.Do(
                t,
                () =>
                {
                    fall.Stop();
                    fx.Destroy();
                }
            )
        );
    }
}
