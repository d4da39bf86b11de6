using Bodrik.Core.Kit.Audio.Professions;
using static Bodrik.Core.Kit.Audio.Professions.TeacherAudioLibrary.Toy;

namespace Bodrik.Games.Learning.Dots;

/// <summary>A toy to join: its drawing, and its dots round the outline in the drawing's own pixels, y downward.</summary>
public sealed record DotFigure(TeacherAudioLibrary.Toy Toy, string File, string Id, Vec2[] Dots);

/// <summary>One figure a toy. Dots of one figure lie well apart, so that the pen never touches two at once.</summary>
public static class DotFigures
{
    public static IReadOnlyList<DotFigure> All { get; } =
    [
        new(PLANE, "submenus/toys", "plane", [(-66, -42), (12, -44), (66, -34), (66, 38), (-14, 48), (-50, 6)]),
        new(BEE, "school/toys", "bee", [(-62, 4), (-24, -66), (24, -70), (62, -44), (66, 4), (20, 34), (-30, 30)]),
        new(
            BUTTERFLY,
            "submenus/toys",
            "butterfly",
            [(0, -40), (52, -46), (62, -8), (42, 30), (0, 40), (-42, 30), (-62, -8), (-52, -46)]
        ),
        new(
            CATERPILLAR1,
            "submenus/toys",
            "caterpillar1",
            [(-76, -30), (-27, -56), (20, -101), (62, -101), (72, -46), (40, -15), (4, 0), (-50, 0)]
        ),
        new(
            CATERPILLAR2,
            "school/toys",
            "caterpillar2",
            [(-80, -30), (-44, -72), (-10, -88), (40, -94), (80, -36), (50, 0), (-48, 4)]
        ),
        new(CUBE, "submenus/toys", "cube", [(-50, -76), (-26, -100), (50, -100), (50, -24), (26, 0), (-50, 0)]),
        new(
            DINO1,
            "submenus/toys",
            "dino1",
            [(-72, -30), (-30, -72), (2, -102), (36, -112), (66, -88), (36, -64), (34, 0), (-26, 0)]
        ),
        new(
            DINO2,
            "school/toys",
            "dino2",
            [(-64, -28), (-4, -54), (34, -84), (58, -128), (50, -40), (30, 0), (-22, 0)]
        ),
        new(FISH, "submenus/toys", "fish", [(-40, -108), (40, -108), (58, -60), (30, 0), (-30, 0), (-58, -60)]),
        new(
            JIRAFFE,
            "submenus/toys",
            "jiraffe",
            [(-32, -176), (12, -148), (44, -58), (44, 0), (-24, 0), (-28, -100), (-62, -136)]
        ),
        new(
            HELICOPTER,
            "school/toys",
            "helicopter",
            [(-60, -104), (60, -104), (100, -50), (40, 0), (-40, 0), (-50, -50)]
        ),
        new(
            ROBOT,
            "submenus/toys",
            "robot",
            [(0, -137), (34, -114), (50, -80), (30, 0), (-30, 0), (-54, -34), (-34, -114)]
        ),
        new(
            TRUMPET,
            "submenus/toys",
            "trumpet",
            [(-74, -62), (-30, -86), (10, -86), (66, -92), (66, -6), (-10, 0), (-54, -26)]
        ),
    ];
}
