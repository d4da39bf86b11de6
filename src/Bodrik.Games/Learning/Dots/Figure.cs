namespace Bodrik.Games.Learning.Dots;

/// <summary>A toy hidden behind the dots of its outline, shown once they are joined.</summary>
public sealed class Figure : Component
{
    /// <summary>How much bigger than its dots the toy shows itself.</summary>
    public const float JumpScale = 1.3f;

    private const float FadeIn = 0.3f;
    private const float Delay = 0.25f;
    private const float Jump = 0.2f;
    private const float Tilt = -10;

    public required Toy ToyType { get; init; }

    /// <summary>Its children, in order, are where the dots go.</summary>
    public required SceneObject PointsParent { get; init; }

    /// <summary>The toy and whatever cheers round it, hidden until the dots are joined.</summary>
    public required SceneObject FigureGameObject { get; init; }

    public IReadOnlyList<SceneObject> PositionsInOrder => PointsParent.Children;

    public void ShowPoints() => FigureGameObject.Active = false;

    public void Correct()
    {
        AudioLibrary.Of<ToyAudioLibrary>().Play(ToyType);
        FigureGameObject.Active = true;
        foreach (var sprite in FigureGameObject.FindAll<Sprite>())
        {
            sprite.Tint = Colour.White.WithAlpha(0);
            sprite.BlendColor(FadeIn, LINEAR, a: 1);
        }
        Object.Animate(Jump, IN_OUT_BOUNCE, Delay, xScale: JumpScale, yScale: JumpScale);
        Object.Animate(Jump, BOOMERANG_LOOP, Delay, rotation: Tilt);
    }

    protected override void OnEnabled() => ShowPoints();
}
