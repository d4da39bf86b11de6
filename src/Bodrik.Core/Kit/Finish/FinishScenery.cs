namespace Bodrik.Core.Kit.Finish;

/// <summary>The two places in which a game ends. Each is inactive at first, and builds itself up when it is switched on.</summary>
internal static class FinishScenery
{
    private const float FamilyScale = 0.72f;
    private const Pace Left = Pace.EvenFrames;
    private const Pace Right = Pace.OddFrames;

    private static ArtFile Art => ArtFile.Load("kit/finish");

    private static ParticleStyle Hearts =>
        new()
        {
            Drawings = [FrameArt.Sparkles["heart"]],
            Colours = [Palette.Pink, Palette.Red, Colour.White],
            Burst = 3,
            Rate = 1.6f,
            Area = (4.5, 1),
            Life = (3, 4.5),
            Direction = (75, 105),
            Speed = (0.6, 1),
            Scale = (0.25, 0.5),
            Rotation = (-20, 20),
            ScaleOverLife = LifeCurve.InAndOut,
        };

    /// <summary>The town square on a feast day, with the whole family cheering.</summary>
    public static (SceneObject Fair, SceneObject Zelka) Fair(SceneObject popup)
    {
        // The rays stand still in the sky, so the two are one drawing: the sky is painted once, not twice over, while it
        // fades in over the game.
        var sky = Art["day-sky"];
        var sunlit = new Collage()
            .Add(sky)
            .Add(FrameArt.Sparkles["rays"], (0, 0.2), scale: 2.6f, tint: Colour.White.WithAlpha(0.7f))
            .CropTo(sky, "day-sky with rays");
        var fair = Place(popup, "fair", sunlit);

        var town = fair.Add("town");
        town.Place(Art["square"]);
        town.Add("left", (-5.9, -1.6)).Sprite(Art["balloons"]);
        town.Add("right", (5.9, -1.6)).Sprite(Art["balloons"]).FlipX = true;
        // Each side of the square cheers on a beat of its own, so that a frame paints only half of the crowd.
        Cheering(town, CharacterId.DAD, (-5.5, -2.95), "common1", Left);
        Cheering(town, CharacterId.MOM, (-4.3, -3.15), "win2", Left);
        Cheering(town, CharacterId.GRANDPA, (5.45, -2.95), "common1", Right);
        Cheering(town, CharacterId.GRANDMA, (4.25, -3.15), "common2", Right);

        var zelka = town.Add("Zelka");
        Cheering(zelka, CharacterId.ZELKA, (2.65, -3.3), "jump", Right);
        zelka.Rig("cast/tibbin", (-2.7, -3.3), FamilyScale, loop: "idle").Pace = Left;

        // In front of the town, so that the square stays still behind what sways and cheers.
        fair.Add("bunting", (0, 3.55)).Sprite(Art["bunting"]);
        return (fair, zelka);
    }

    /// <summary>The town at sunset, under a rainbow.</summary>
    public static SceneObject Evening(SceneObject popup)
    {
        var evening = Place(popup, "evening", Art["evening-sky"]);
        evening.Add("town").Sprite(Art["sleepy-town"]);
        evening.Add("Hearts", (-2.8, -1)).Particles(Hearts, autoPlay: true, pace: Left);
        return evening;
    }

    private static SceneObject Place(SceneObject popup, string name, Drawing sky)
    {
        var place = popup.Add(name, active: false);
        place.Group(new(SortingLayer.Background, 0));
        place.Add("sky").Sprite(sky).IsBackdrop = true;
        // What sways after the opening does so on the right side's beat.
        place.With(new ClipPlayer($"kit/{name}") { First = "open", Pace = Right });
        return place;
    }

    private static void Cheering(SceneObject parent, CharacterId id, Vec2 at, string animation, Pace pace) =>
        parent.Rig(CharacterMagazine.RigOf(id), at, FamilyScale, loop: animation).Pace = pace;
}
