namespace Bodrik.Games.Learning.Strips;

/// <summary>A picture in numbered strips, shuffled in a row before the board, to be put back in order.</summary>
public static class StripsScene
{
    private const int BadgeCount = 6;
    private const float FrameWidth = 0.06f;
    private static readonly Vec2 ParentAt = (0, 0.55);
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
        var strips = scene.Add("Strips", ParentAt);
        var split = scene
            .Add("Split")
            .With(
                new SplitController
                {
                    Images = [.. Pictures.Select(name => Art[name])],
                    ButtonSprite = [.. Enumerable.Range(1, BadgeCount).Select(i => Art[$"badge-{i}"])],
                    PrefabMask = new("Strip", MakeStrip),
                    Parent = strips,
                    LockPieceWhenIsCorrect = true,
                    Drag = Clip.Effect("school_strip_slide"),
                }
            );
        scene.Minigame(
            new OrderImagesController
            {
                GameId = GameId.TEACH_IMAGEORDER,
                Bar = scene.ProgressBar(),
                SplitController = split,
            }
        );
    }

    private static SplitMask MakeStrip(SceneObject root)
    {
        var group = root.Group();
        var window = root.Add("Window");
        var area = window.With(new BoxCollider { IsTrigger = true });
        // The window is an upright rectangle, so it cuts the picture without painting it apart from the rest.
        var cut = root.Add("Cut").With(new Crop { Size = Vec2.One });
        var picture = cut.Object.Add("Picture").Sprite(null);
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
        var move = window.With(
            new SplitMove
            {
                Col = area,
                Catch = Clip.Effect("school_strip_pick"),
                Left = Clip.Effect("school_strip_drop"),
            }
        );
        return root.With(
            new SplitMask
            {
                Window = window,
                Cut = cut,
                Area = area,
                Picture = picture,
                Group = group,
                Badge = badge,
                Number = number,
                Frame = frame,
                Outline = outline,
                Move = move,
            }
        );
    }
}
