namespace Bodrik.Core.Kit.Feedback;

// Bursts and flashes.
public sealed partial class ProgressEffects
{
    private const float FlashRise = 0.1f;
    private const float FlashFall = 0.2f;

    /// <summary>A burst that is drawn over the interface, and removes itself.</summary>
    public required Template<SceneObject> ProgressParticlesUI { get; init; }

    /// <summary>A burst that stays in the world, and removes itself.</summary>
    public required Template<SceneObject> ProgressParticlesInGame { get; init; }

    /// <summary>Without one there are no flashes.</summary>
    public Visual? ColorOverlay { get; init; }
    public required Colour WinOverlayColor { get; init; }
    public required Colour WrongOverlayColor { get; init; }

    /// <summary>A wrong flash peaks at half of this, a winning one at seven tenths.</summary>
    public required float MaxOverlayAlpha { get; init; }

    private static Vec2 Middle => Camera.Main.Object.Position;

    /// <summary>A burst over a point of the world.</summary>
    public void WinParticlesBurst(Vec2 position, bool playSound = true) => SmallProgressParticles(position, playSound);

    /// <summary>A burst over an object, which may also be part of a popup or of the chrome.</summary>
    public void WinParticlesBurst(SceneObject over, bool playSound = true) =>
        WinParticlesBurst(
            over.Layer == Layers.UI ? Camera.Interface.WorldTo(Camera.Main, over.Position) : over.Position,
            playSound
        );

    public void SmallProgressParticles(
        Vec2 position,
        bool playSound = true,
        float scale = 1,
        bool forceInGameParticles = false
    )
    {
        var burst = Object.Spawn(forceInGameParticles ? ProgressParticlesInGame : ProgressParticlesUI);
        burst.Position = forceInGameParticles ? position : Camera.Main.WorldTo(Camera.Interface, position);
        burst.LocalScale *= scale;
        if (playSound)
            EffectGameSoundFX();
    }

    public void WrongOverlayFlash(bool playSound = true) =>
        Run(Flash(playSound ? Sounds.Wrong : null, WrongOverlayColor, timeFactor: 1, alphaFactor: 0.5f));

    public void WinOverlayFlash(bool playSound = true) =>
        Run(Flash(playSound ? Sounds.Sparkle : null, WinOverlayColor, timeFactor: 0.5f, alphaFactor: 0.7f));

    private IEnumerator<Wait> Flash(GameAudio? sound, Colour colour, float timeFactor, float alphaFactor)
    {
        if (ColorOverlay is not { } overlay)
            yield break;
        sound?.Play();
        (overlay.Tint, overlay.Object.Active) = (colour.WithAlpha(0), true);
        // It lies over the whole screen, so that each change of it paints all of the screen again: it rises and falls in
        // steps of two frames, which the eye does not tell from one.
        overlay.BlendColor(FlashRise * timeFactor, Linear, a: MaxOverlayAlpha * alphaFactor, pace: Pace.EvenFrames);
        yield return Wait.Seconds(2 * FlashRise * timeFactor);
        overlay.BlendColor(FlashFall * timeFactor, Linear, a: 0, pace: Pace.EvenFrames);
        yield return Wait.Seconds(FlashFall * timeFactor);
        overlay.Object.Active = false;
    }
}
