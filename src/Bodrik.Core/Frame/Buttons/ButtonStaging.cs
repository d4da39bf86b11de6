namespace Bodrik.Core.Frame.Buttons;

/// <summary>Short ways for a scene file to make a whole button: picture, collider, sparkles and click.</summary>
public static class ButtonStaging
{
    // Small fingers need a whole unit, however small the picture is.
    private const float LeastSize = 1;

    private static ParticleStyle Sparkles =>
        new()
        {
            Drawings = [FrameArt.Sparkles["star"], FrameArt.Sparkles["sparkle"]],
            Colours = [Colour.White, Palette.Yellow, Palette.Pink],
            Burst = 10,
            Life = (0.35, 0.55),
            Speed = (5, 7),
            Drag = 6,
            Scale = (0.2, 0.32),
            Spin = (-240, 240),
            ScaleOverLife = LifeCurve.InAndOut,
            AlphaOverLife = LifeCurve.Steady,
        };

    /// <summary>Adds one of the round <see cref="FrameArt.Buttons"/>: <c>scene.Button("play", (0, -2), game.Begin)</c>.</summary>
    public static AppDefaultButton Button(
        this SceneNode parent,
        string id,
        Vec2 at = default,
        Action? onClick = null,
        float scale = 1,
        Sorting order = default
    ) => parent.Button(FrameArt.Buttons[id], at, onClick, scale, order);

    /// <summary>Adds a button that is named after its drawing.</summary>
    public static AppDefaultButton Button(
        this SceneNode parent,
        Drawing drawing,
        Vec2 at = default,
        Action? onClick = null,
        float scale = 1,
        Sorting order = default
    ) =>
        parent.Assemble(() =>
        {
            var root = parent.Add(drawing.Name, at, scale);
            root.Group(order);
            root.Add("Visual").Add("Picture").Sprite(drawing);
            root.Add("Sparkles").Particles(Sparkles, new(SortingLayer.GameFront, 0));

            var (size, least) = (drawing.Bounds.Size, LeastSize / scale);
            root.With(
                new BoxCollider
                {
                    Size = new(MathF.Max(size.X, least), MathF.Max(size.Y, least)),
                    Offset = drawing.Bounds.Centre,
                    IsTrigger = true,
                }
            );

            var button = root.With(new AppDefaultButton { SoundFX = Clip.Effect("common_button") });
            button.OnClick += onClick;
            return button;
        });
}
