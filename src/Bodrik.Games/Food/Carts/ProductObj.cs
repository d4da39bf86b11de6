namespace Bodrik.Games.Food.Carts;

/// <summary>A product shown on a machine or a station. Flights move its own object, which carries the picture.</summary>
public sealed class ProductObj : Component
{
    private const float LingerSeconds = 3;

    public required Sprite SpriteRenderer { get; init; }
    public Particles? Particles { get; set; }

    public void AddSprite(Drawing? drawing) => SpriteRenderer.Drawing = drawing;

    public void ChangeSpriteColor(Colour colour) => SpriteRenderer.Tint = colour;

    public void RestartColor() => SpriteRenderer.Tint = Colour.White;

    /// <summary>Lifts it over the cart and frees it from its holder, keeping where it is.</summary>
    public void MoveToFront()
    {
        SpriteRenderer.Sorting = new(SortingLayer.GameFront, 15);
        Object.SetParent(Scene);
    }

    public void StartParticles()
    {
        if (Particles is { IsPlaying: false } particles)
            particles.Play();
    }

    /// <summary>Lets the particles finish on their own after the product is gone.</summary>
    public void StopAndDetachParticles()
    {
        if (Particles is not { } particles)
            return;
        particles.Stop();
        particles.Object.SetParent(Scene);
        particles.Run(Routines.Do(LingerSeconds, particles.Object.Destroy));
        Particles = null;
    }
}
