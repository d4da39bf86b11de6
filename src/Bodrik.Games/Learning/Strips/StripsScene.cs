/*
 * Sets up the classroom, the picture frame and an empty row, then hands the Controller the
 * drawings and a template for strips. MakeStrip takes a strip's root, builds the window, cropped
 * picture, outline, numbered badge and grip on it, and returns the Strip that ties them together.
 * Pointer input goes from the window's TouchPad to StripGrip, which finds its Strip by searching
 * upward.
 */
namespace Bodrik.Games.Learning.Strips;

/// <summary>A picture in numbered strips, shuffled in a row before the board, to be put back in order.</summary>
public static class StripsScene
{
    /// <summary>
    /// Drawings badge-1 to badge-6 must all be in the art file, since Build looks each one up by
    /// number.
    /// </summary>
    private const int BadgeCount = 6;
    private const float FrameWidth = 0.06f;
    private static readonly Vec2 RowAt = (0, 0.55);
    private static readonly Vec2 FrameAt = (0, 0.34);
    private static readonly TextStyle Number = new() { Size = 0.42f, Outline = Palette.Ink };

    private static readonly IReadOnlyList<string> Pictures =
    [
        "farm",
        "sea",
        "train",
        "street",
        "rainbow",
        "space",
        "underwater",
        "garden",
    ];

    private static ArtFile Art => ArtFile.Load("school/strips");

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        scene.Place(Art["frame"], FrameAt, order: -1);
        var row = scene.Add("Strips", RowAt);
        scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_IMAGEORDER,
                Bar = scene.ProgressBar(),
                Pictures = [.. Pictures.Select(name => Art[name])],
                Badges = [.. Enumerable.Range(1, BadgeCount).Select(i => Art[$"badge-{i}"])],
                StripTemplate = new("Strip", MakeStrip),
                Row = row,
                LockRightStrips = true,
                SlideSound = Clip.Effect("school_strip_slide"),
            }
        );
    }

    private static Strip MakeStrip(SceneObject root)
    {
        var group = root.Group();
        var window = root.Add("Window");
        var area = window.With(new BoxCollider { IsTrigger = true });
        // The window is an upright rectangle, so it cuts the picture without painting it apart from the rest.
        var cut = root.Add("Cut").With(new Crop { Size = Vec2.One });
        var picture = cut.Object.Add("Picture").Sprite(null);
        // One list instance is given both to the Line as Points and to the Strip as Frame; it is
        // empty here, so the outline has no shape until points are added.
        List<Vec2> frame = [];
        var outline = root.Add("Frame")
            .With(
                new Line
                {
                    Points = frame,
                    Width = FrameWidth,
                    Tint = Palette.Ink,
                    Sorting = 2,
                }
            );
        var badge = root.Add("Badge").Sprite(null, 3);
        var number = badge.Object.Add("Number").Label("", Number, 4);
        // The grip shares the window with the collider it switches and the pad it listens to. It
        // can be made before the Strip, because it looks the Strip up only when first asked.
        var grip = window.With(
            new StripGrip
            {
                Collider = area,
                Touch = window.With(new TouchPad()),
                LiftSound = Clip.Effect("school_strip_pick"),
                LetGoSound = Clip.Effect("school_strip_drop"),
            }
        );
        return root.With(
            new Strip
            {
                Window = window,
                Cut = cut,
                Area = area,
                Picture = picture,
                Group = group,
                Badge = badge,
                Label = number,
                Frame = frame,
                Outline = outline,
                Grip = grip,
            }
        );
    }
}
