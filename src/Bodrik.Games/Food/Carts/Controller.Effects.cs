using Bodrik.Games.Food.Carts.Machines;

namespace Bodrik.Games.Food.Carts;

// The small shows that the scene binds to machine events.
public sealed partial class Controller
{
    private const float AppearFrom = 0.75f;
    private const float AppearTime = 0.75f;
    private const float HigherBy = 0.75f;
    private const float SpinOut = 135;
    private const float SpinIn = 45;

    /// <summary>A new product on a timed machine pops into place.</summary>
    public void AppearProductAnimation(DelayMachine machine)
    {
        if (machine.ProductObj is not { } shown)
            return;
        shown.Object.LocalScale = Vec2.All(AppearFrom);
        machine.AppearProductRoutine?.Stop();
        machine.AppearProductRoutine = shown.Object.Scale(Vec2.One, AppearTime, OUT_ELASTIC);
    }

    public void ExtraAnimation(InstantMachine machine) => AnimationInstantMachine(machine, 0);

    public void ExtraAnimationHigher(InstantMachine machine) => AnimationInstantMachine(machine, HigherBy);

    /// <summary>Throws the machine's effect, a drop or a handful, over onto its station.</summary>
    private void AnimationInstantMachine(InstantMachine machine, float extraY)
    {
        if (ExtraParticles.FirstOrDefault(entry => entry.Machine == machine) is not { } entry)
            return;
        if (machine.SelectedStation is not { } station)
            return;
        var t = Cooking.ExtraAnimTime;
        var p = station.Object.Position;
        var from = machine.Object.Position;
        var effect = Scene.Spawn(entry.ParticlePrefab, from);
        effect.Tint = entry.Color;
        var leftOfIt = from.X < p.X;
        var fx = effect.Object;
        if (entry.Rotate)
            fx.Rotation = leftOfIt ? -SpinOut : SpinOut;
        fx.Animate(t, LINEAR, x: p.X);
        fx.Animate(t / 2, OUT_QUAD, y: p.Y + 1 + extraY);
        if (entry.Rotate)
            Run(Routines.Do(t / 2, () => fx.Rotation = leftOfIt ? -SpinIn : SpinIn));
        var fall = fx.Animate(t / 2, IN_QUAD, delay: t / 2, y: p.Y + extraY);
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
