namespace Bodrik.Core.Kit.Customisation;

/// <summary>Swaps a sprite's drawing and fades the new one in.</summary>
public sealed class SpriteSetter : Component
{
    private Routine? _fade;

    public required Sprite SpriteRenderer { get; init; }
    public float FadeTime { get; init; } = 1;
    public float Delay { get; init; } = 0.2f;

    public void SetSprite(Drawing sprite)
    {
        (SpriteRenderer.Drawing, SpriteRenderer.Alpha) = (sprite, 0);
        _fade?.Stop();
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
