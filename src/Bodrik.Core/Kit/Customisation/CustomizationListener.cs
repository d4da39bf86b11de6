namespace Bodrik.Core.Kit.Customisation;

/// <summary>Hears one channel's choices, also while it is inactive. The scene binds its events to setters.</summary>
public sealed class CustomizationListener : Component
{
    public int Channel { get; init; }

    public event Action<Drawing>? OnSpritePicked;
    public event Action<Template<Particles>>? OnParticlesPicked;

    internal void Receive(Drawing sprite) => OnSpritePicked?.Invoke(sprite);

    internal void Receive(Template<Particles> particles) => OnParticlesPicked?.Invoke(particles);
}
