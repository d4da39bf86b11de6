using static Bodrik.Core.Kit.Audio.Toy;

namespace Bodrik.Games.Learning.Dots;

/// <summary>A toy to join: its drawing, and its dots round the outline in the drawing's own pixels, y downward.</summary>
public sealed record DotFigure(Toy Toy, string Id, Vec2[] Dots);

/// <summary>One figure a toy. Dots of one figure lie well apart, so that the pen never touches two at once.</summary>
public static class DotFigures
{
    /// <summary>The toys are drawn as big as the board shows them.</summary>
    public const string File = "school/rewards";

    public static IReadOnlyList<DotFigure> All { get; } =
    [
        new(Plane, "plane", [(-206, -112), (-20, -100), (150, -52), (190, 36), (60, 48), (-64, 114), (-186, 14)]),
        new(
            Bee,
            "bee",
            [(-212, 2), (-100, -84), (-10, -186), (116, -142), (238, -88), (200, 50), (60, 100), (-110, 94)]
        ),
        new(Butterfly, "butterfly", [(0, -124), (176, -122), (188, 42), (0, 116), (-188, 42), (-176, -122)]),
        new(
            Caterpillar1,
            "caterpillar1",
            [(-232, 42), (-120, -32), (-20, -44), (72, -134), (172, -134), (212, -10), (122, 80), (-100, 116)]
        ),
        new(
            Caterpillar2,
            "caterpillar2",
            [(-228, 56), (-150, -70), (-44, -116), (114, -116), (214, -104), (234, 36), (150, 120), (-130, 122)]
        ),
        new(Cube, "cube", [(-118, -66), (-40, -126), (130, -114), (130, 62), (40, 122), (-118, 122)]),
        new(
            Dino1,
            "dino1",
            [(-224, 40), (-124, -42), (-24, -86), (100, -126), (214, -100), (138, 26), (100, 128), (-40, 128)]
        ),
        new(Dino2, "dino2", [(-232, 56), (-100, -4), (20, -38), (170, -184), (140, -40), (120, 128), (-100, 128)]),
        new(Fish, "fish", [(-110, -130), (110, -130), (190, 8), (126, 128), (-126, 128), (-190, 8)]),
        new(Giraffe, "giraffe", [(-140, -106), (-40, -178), (10, -40), (114, 20), (70, 130), (-70, 130)]),
        new(
            Helicopter,
            "helicopter",
            [(-170, -156), (250, -156), (316, -54), (180, 12), (110, 110), (-90, 110), (-110, -40)]
        ),
        new(Robot, "robot", [(0, -184), (128, -98), (72, 10), (-10, 130), (-124, 64), (-86, -100)]),
        new(
            Trumpet,
            "trumpet",
            [(-240, -30), (-110, -116), (10, -116), (130, -118), (152, -14), (130, 90), (-40, 130), (-170, 110)]
        ),
    ];
}
