namespace Bodrik.Core.Frame.Screen;

/// <summary>Washes the scene, but not the chrome, with a colour: for a flash, or to hide a change of step.</summary>
public sealed class Fade : Component
{
    // A fade that starts from less than this has left nothing to see when it ends.
    private const float LeastVisibleAlpha = 0.05f;

    private static readonly Template<Fade> Template = new("Fade", Build);

    public enum Option
    {
        Standard,
        Additive,

        /// <summary>The same as <see cref="Additive"/>.</summary>
        Both,
    }

    /// <summary>The active scene's fade, which is made when it is first needed.</summary>
    public static Fade Instance =>
        Game.Current.Scenes.Active.Find<Fade>() ?? Game.Current.Scenes.Active.Spawn(Template);

    public required Visual ImageStandard { get; init; }
    public required Visual ImageAdditive { get; init; }

    /// <summary>Rises from one colour to the other, holds, and falls back as fast as it rose.</summary>
    /// <param name="duration">The hold, in unscaled seconds.</param>
    /// <param name="raiseCallback">Runs when the hold begins.</param>
    /// <param name="durationCallback">Runs when the hold ends.</param>
    public Routine FadeTo(
        Colour start,
        Colour end,
        float raise,
        float duration,
        Option option = Option.Standard,
        Action? raiseCallback = null,
        Action? durationCallback = null,
        Action? endCallback = null
    )
    {
        return Run(Wash(option == Option.Standard ? ImageStandard : ImageAdditive));

        IEnumerator<Wait> Wash(Visual image)
        {
            (image.Tint, image.Enabled) = (start, true);
            yield return Wait.For(Shift(image, start, end, raise));
            raiseCallback?.Invoke();
            yield return Wait.UnscaledSeconds(duration);
            durationCallback?.Invoke();
            yield return Wait.For(Shift(image, end, start, raise));
            image.Enabled = start.A >= LeastVisibleAlpha;
            endCallback?.Invoke();
        }
    }

    public Routine FadeToWhite(
        float raise,
        float duration,
        Option option = Option.Standard,
        Action? raiseCallback = null,
        Action? durationCallback = null,
        Action? endCallback = null
    ) => FadeTo(Colour.Clear, Colour.White, raise, duration, option, raiseCallback, durationCallback, endCallback);

    /// <summary>The same as <see cref="FadeTo"/>, on both images at once.</summary>
    public IEnumerator<Wait> RoutineFadeBoth(
        Colour start,
        Colour end,
        float raise,
        float duration,
        Action? raiseCallback = null,
        Action? durationCallback = null,
        Action? endCallback = null
    )
    {
        FadeTo(start, end, raise, duration, Option.Additive);
        yield return FadeTo(start, end, raise, duration, Option.Standard, raiseCallback, durationCallback, endCallback);
    }

    /// <summary>Hides the scene behind the transition's colour for a while.</summary>
    public Routine GenericGameFade(
        float raise,
        float duration,
        Action? raiseCallback = null,
        Option option = Option.Standard
    )
    {
        var (_, clear, covering) = Main.Instance.GameSettings;
        return FadeTo(clear, covering, raise, duration, option, raiseCallback);
    }

    private static IEnumerator<Wait> Shift(Visual image, Colour from, Colour to, float time) =>
        Routines.DoWhile(time, share => image.Tint = Colour.Lerp(from, to, Scalar.Clamp01(share)));

    private static Fade Build(SceneObject root)
    {
        ColourFill Image(Blend blend) =>
            root.AddOnScreen($"{blend}")
                .With(
                    new ColourFill
                    {
                        Sorting = ScreenOrder.Fade,
                        Blend = blend,
                        Enabled = false,
                    }
                );

        return root.With(new Fade { ImageStandard = Image(Blend.Normal), ImageAdditive = Image(Blend.Additive) });
    }
}
