namespace Bodrik.Games.Learning.Dots;

/// <summary>A toy hidden behind the dots of its outline, shown once they are joined.</summary>
public sealed class Figure : Component
{
    /// <summary>
    /// How much bigger than its dots the toy shows itself: enough to fill the board, with a band of green left between
    /// it and the frame.
    /// </summary>
    public const float JumpScale = 1.19f;

    private const float FadeIn = 0.3f;
    private const float Delay = 0.25f;
    private const float Jump = 0.2f;
    private const float Tilt = -10;

    public required Toy Toy { get; init; }

    /// <summary>Its children, in order, are where the dots go.</summary>
    public required SceneObject DotPlaces { get; init; }

    /// <summary>The toy and whatever cheers round it, hidden until the dots are joined.</summary>
    public required SceneObject Shown { get; init; }

    /// <summary>Where the dots go, in order.</summary>
    public IReadOnlyList<SceneObject> Places => DotPlaces.Children;

    /// <summary>The toy is heard, fades in, and jumps up with a tilt.</summary>
    public void Reveal()
    {
        AudioLibrary.Of<ToyAudioLibrary>().Play(Toy);
        Shown.Active = true;
        foreach (var sprite in Shown.FindAll<Sprite>())
        {
            sprite.Tint = Colour.White.WithAlpha(0);
            sprite.BlendColor(FadeIn, Linear, a: 1);
        }
        Object.Animate(Jump, InOutBounce, Delay, xScale: JumpScale, yScale: JumpScale);
        Object.Animate(Jump, BoomerangLoop, Delay, rotation: Tilt);
    }

    protected override void OnEnabled() => Shown.Active = false;
}
