using static Bodrik.Core.Kit.Bars.ProgressBarUpgrade.StateBar;

namespace Bodrik.Core.Kit.Bars;

/// <summary>Short ways for a scene file to add a whole bar.</summary>
public static class BarStaging
{
    private const float FromEdge = 0.62f;
    private const float BelowMiddle = 0.5f;

    private static ArtFile Art => ArtFile.Load("kit/bars");

    /// <summary>Adds the upright bar with a star at its top. It takes the outermost 1.1 units of a side of the screen.</summary>
    public static ProgressBar ProgressBar(this SceneNode parent, AnchorX side = AnchorX.Right)
    {
        var tube = Tube.Add(parent, "Progress bar", side, "goal-star");
        return tube.Root.With(
            new ProgressBar
            {
                ContentMask = tube.Level,
                UpperContent = tube.Upper,
                LowerContent = tube.Lower,
                BarParticles = tube.Sparkles,
            }
        );
    }

    /// <summary>Adds the upright bar with a clock at its top.</summary>
    public static ProgressBarUpgrade TimeBar(this SceneNode parent, AnchorX side = AnchorX.Right)
    {
        var tube = Tube.Add(parent, "Time bar", side, "goal-clock");
        return tube.Root.With(
            new ProgressBarUpgrade
            {
                ContentMask = tube.Level,
                UpperContent = tube.Upper,
                LowerContent = tube.Lower,
                BarParticles = tube.Sparkles,
                OverLine = tube.Rim,
                Bg = tube.Back,
                Dress = [new(Normal, TileSprite: Art["juice"]), new(LowTime, TileSprite: Art["juice-low"])],
            }
        );
    }

    /// <summary>Adds the small level bar, three units wide, at a place in the world and in front of the play.</summary>
    public static ActionProgressBar ActionProgressBar(this SceneNode parent, Vec2 at, float scale = 1)
    {
        // Games scale the root in and out, so its size is kept a level down.
        var root = parent.Add("Action bar", at);
        root.Group(new(SortingLayer.GameFront, 100));
        var body = root.Add("Body", scale: scale);
        body.Place(Art["trough"]);
        var juice = body.Place(Art["trough-juice"]).Masked();
        var level = body.Add("Level", new(juice.LocalBounds.Min.X, 0));
        level.Mask(Art["trough-level"]);
        level.LocalScale = Vec2.Up;
        body.Place(Art["trough-rim"]);
        return root.With(new ActionProgressBar { FillBar = level });
    }

    private sealed record Tube(
        SceneObject Root,
        Sprite Back,
        SceneObject Level,
        Sprite Upper,
        Sprite Lower,
        Sprite Rim,
        Particles Sparkles
    )
    {
        public static Tube Add(SceneNode parent, string name, AnchorX side, string goal)
        {
            var root = parent.AddOnScreen(name);
            root.Pin(side, AnchorY.Center, new((AnchorX.Center - side) * FromEdge, -BelowMiddle));
            root.Group();

            var body = root.Add("Body");
            var height = Art["juice"].Bounds.Height;
            var back = body.Place(Art["tube"]);
            var level = body.Add("Level", new(0, -height / 2)).Mask(Art["tube-level"]).Object;
            var (upper, lower) = (body.Place(Art["juice"]).Masked(), body.Place(Art["juice"]).Masked());
            var rim = body.Place(Art["tube-rim"]);
            body.Place(Art[goal], new(0, height / 2 + 0.25f));
            var twinkles = Bursts.Twinkles with
            {
                Colours = [Colour.White, Palette.Yellow],
                Area = new(0.3f, height),
                Burst = 16,
                Speed = (0.8, 2.5),
            };
            return new(root, back, level, upper, lower, rim, body.Add("Sparkles").Particles(twinkles));
        }
    }
}
