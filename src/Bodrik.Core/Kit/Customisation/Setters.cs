namespace Bodrik.Core.Kit.Customisation;

/// <summary>
/// Swaps a sprite's drawing and fades the new one in. Out of view, as on a palette's hidden panel, the new drawing is
/// simply there, as it is with no fade.
/// </summary>
public sealed class SpriteSetter : Component
{
    private Routine? _fade;

    public required Sprite SpriteRenderer { get; init; }
    public float FadeTime { get; init; } = 1;
    public float Delay { get; init; } = 0.2f;

    public void SetSprite(Drawing sprite)
    {
        _fade?.Stop();
        var atOnce = !Object.IsActive || FadeTime <= 0 && Delay <= 0;
        (SpriteRenderer.Drawing, SpriteRenderer.Alpha) = (sprite, atOnce ? 1 : 0);
        if (!atOnce)
            _fade = Run(FadeIn());
    }

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.Seconds(Delay);
        yield return Wait.For(Routines.Ramp(FadeTime, share => SpriteRenderer.Alpha = share));
    }
}

/// <summary>Makes the picked particles where its object stands.</summary>
public sealed class ParticleSpawner : Component
{
    public void SpawnParticles(Template<Particles> template) => Scene.Spawn(template, Object.Position);
}
