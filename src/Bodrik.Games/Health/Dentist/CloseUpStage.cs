/*
 * Builds the objects of the tool close-up and leaves its panel hidden until a step opens it. Build
 * lays the big teeth out in a row, and gives for each the place the row must move to for that
 * tooth to be in view. BigTooth fills one tooth through Hole, Caries and Germs, and hands their
 * components on together. What shows where rests on two kinds of mask: the window's covers the
 * orders just over the panel's, and each hole's covers the paste's.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>The close-up of the tools of the panel: a row of big teeth, each with caries, germs and the hole beneath them.</summary>
internal static class CloseUpStage
{
    /// <summary>
    /// Outside the window mask's orders, 21 to 28, so that the blobs answer to the hole's mask, at
    /// 40 to 41.
    /// </summary>
    public const int PasteOrder = 40;

    private const int PanelOrder = 20;
    private const float Spacing = 10;
    private const float HoleScale = 1.6f;
    private const float LaserArea = 0.8f;
    private const float CariesArea = 0.45f;
    private const float GermArea = 0.5f;
    private const float GermScale = 0.8f;

    private static readonly Vec2 ToothAt = (0, -0.1);
    private static readonly Vec2 HoleAt = (0, 0.45);
    private static readonly Vec2 BigToothArea = (2.4, 2.6);
    private static readonly IReadOnlyList<Vec2> CariesAt = [(-0.5, 0.75), (0.5, 0.75), (0, 0.1)];
    /// <summary>
    /// The flag sets the side a germ tumbles to, whatever its place: the third sits at 0.45, right
    /// of the middle, and goes left.
    /// </summary>
    private static readonly IReadOnlyList<(Vec2 At, bool Left)> GermsAt =
    [
        ((-0.75, 0.95), true),
        ((0.75, 0.95), false),
        ((0.45, -0.5), true),
    ];
    private static readonly IReadOnlyList<Vec2> DotsAt =
    [
        (-0.3, 0.1),
        (0, 0.14),
        (0.3, 0.1),
        (-0.3, -0.1),
        (0, -0.08),
        (0.3, -0.1),
    ];

    /// <summary>
    /// The count must be at least one, since the close-up's steps read the first place and the
    /// first tooth without asking.
    /// </summary>
    public static CloseUp Build(SceneObject panel, int count)
    {
        var art = panel.Scene.Art("dentist/tools");
        panel.Place(art["panel"], order: PanelOrder);
        // The row slides through the panel, and is seen only inside it, its roots in the gum.
        panel.Add("Window").Mask(art["panel"]).Range = (PanelOrder + 1, PanelOrder + 8);
        panel.Place(art["gum"], order: PanelOrder + 6);
        var row = panel.Add("Row");
        // Listed at once: a lazy query would add the teeth to the row again each time it was read.
        var teeth = Enumerable
            .Range(0, count)
            .Select(i => BigTooth(row.Add($"Big tooth {i + 1}", ToothAt + Vec2.Right * (Spacing * i)), art))
            .ToList();
        panel.Active = false;
        // The row moves against the teeth: the third tooth stands 20 to the right, so the row goes
        // to -20 to show it.
        return new(panel, row, [.. Enumerable.Range(0, count).Select(i => (Vec2)(-Spacing * i, 0))], teeth);
    }

    /// <summary>A blob of paste from the gun, seen only inside the hole.</summary>
    public static Template<SceneObject> Blob { get; } =
        new(
            "Paste",
            root =>
            {
                root.Sprite(root.Art("dentist/tools")["blob"], PasteOrder).Masked();
                return root;
            }
        );

    private static BigTooth BigTooth(SceneObject tooth, ArtFile art)
    {
        var enamel = tooth.Sprite(art["bigtooth"], PanelOrder + 1).Masked();
        tooth.With(new BoxCollider { Size = BigToothArea, Offset = (0, 0.3) });
        // No opening burst, only a steady stream, which BigTooth starts and stops as the tool
        // enters and leaves.
        var shine = tooth
            .Add("Shine", (0, 0.6))
            .Particles(Bursts.Twinkles with { Burst = 0, Rate = 14, Area = (1.6, 1.2) }, PanelOrder + 8)
            .Masked();
        var target = tooth.With(new RubTarget());
        var hole = Hole(tooth.Add("Hole", HoleAt, HoleScale), art);
        var caries = Caries(tooth.Add("Caries"), art);
        var germs = Germs(tooth.Add("Germs"));
        return tooth.With(
            new BigTooth
            {
                Target = target,
                Enamel = enamel,
                Shine = shine,
                Caries = caries,
                Germs = germs,
                Hole = hole,
            }
        );
    }

    private static Hole Hole(SceneObject hole, ArtFile art)
    {
        var picture = hole.Sprite(art["hole"], PanelOrder + 2).Masked();
        var mask = hole.Mask(art["hole-mask"]);
        mask.Range = (PasteOrder, PasteOrder + 1);
        // Seen in the close-up's window as the blobs are, but not only inside the hole, which the paste outlasts.
        var green = hole.Add("Green paste").Sprite(art["green-paste"], PanelOrder + 7).Masked();
        var trash = hole.Add("Blobs");
        var dots = hole.Add("Dots", active: false);
        // The division keeps the dots' spread on the tooth the same if HoleScale changes: 0.3
        // comes out as 0.48 at a scale of 1.6 or of 2. The list is needed because the dots are
        // read twice, and a lazy query would add a second set.
        var pasteDots = DotsAt.Select(at => dots.Add("Dot", at / HoleScale * 1.6f).With(new PasteDot())).ToList();
        foreach (var dot in pasteDots)
            dot.Object.Sprite(art["dot"], PanelOrder + 3).Masked();
        // The hole's scale enlarges its collider too, so the radius is divided by it: 0.8 / 1.6
        // gives 0.5 here, which is 0.8 on the tooth.
        hole.With(new CircleCollider { Radius = LaserArea / HoleScale });
        var light = hole.Particles(
            Bursts.Twinkles with
            {
                Burst = 0,
                Rate = 20,
                Colours = [Palette.Violet, Colour.White],
            },
            PasteOrder + 4
        );
        return hole.With(
            new Hole
            {
                Target = hole.With(new RubTarget()),
                Mask = mask,
                Picture = picture,
                GreenPaste = green,
                PasteDots = pasteDots,
                Blobs = trash,
                LightParticles = light,
            }
        );
    }

    private static IReadOnlyList<CariesPiece> Caries(SceneObject group, ArtFile art) =>
        [
            .. CariesAt.Select(at =>
            {
                var piece = group.Add("Caries", at);
                var spot = piece.Sprite(art["bigtooth-caries"], PanelOrder + 4).Masked();
                piece.With(new CircleCollider { Radius = CariesArea });
                return piece.With(new CariesPiece { Target = piece.With(new RubTarget()), Spot = spot });
            }),
        ];

    private static IReadOnlyList<Germ> Germs(SceneObject group) =>
        [
            .. GermsAt.Select(germ =>
            {
                var place = group.Add("Germ", germ.At, GermScale, active: false);
                var rig = place.Rig("dentist/bacterium", order: PanelOrder + 5, loop: "idle").Masked();
                // Undoes the germ's scale in the same way: 0.5 / 0.8 gives 0.625 here, and 0.5 on
                // the tooth.
                place.With(new CircleCollider { Radius = GermArea / GermScale });
                return place.With(
                    new Germ
                    {
                        Target = place.With(new ToolTarget()),
                        Tumble = place.With(new ClipPlayer("dentist/germ")),
                        Rig = rig,
                        GoesLeft = germ.Left,
                    }
                );
            }),
        ];
}
