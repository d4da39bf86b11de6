namespace Bodrik.Core.Kit.Customisation;

/// <summary>Tints the rig of its object.</summary>
public sealed class MaterialColorSetter : Component
{
    /// <summary>Replaces the alpha of whatever is picked.</summary>
    public float? AlphaOverride { get; init; }

    /// <summary>The tint from the start of the scene.</summary>
    public Colour? InitialColor { get; init; }

    /// <summary>How the rig blends once it is tinted.</summary>
    public Blend MaterialOverride { get; init; }

    public void SetColor(Colour colour) => Tint(colour.WithAlpha(AlphaOverride ?? colour.A));

    protected override void Start()
    {
        if (InitialColor is { } colour)
            Tint(colour);
    }

    private void Tint(Colour colour)
    {
        var rig = Object.Get<Rig>()!;
        (rig.Tint, rig.Blend) = (colour, MaterialOverride);
    }
}

/// <summary>Colours the particles of its object from now on.</summary>
public sealed class ParticleColorSetter : Component
{
    /// <summary>Replaces the alpha of whatever is picked.</summary>
    public float? AlphaOverride { get; init; }

    public void SetColor(Colour colour) =>
        Object.Get<Particles>()!.StartColour = colour.WithAlpha(AlphaOverride ?? colour.A);
}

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
