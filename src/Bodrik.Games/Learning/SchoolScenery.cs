namespace Bodrik.Games.Learning;

/// <summary>The sunny classroom that all the school's games are played in: a low table before a green board.</summary>
public static class SchoolScenery
{
    /// <summary>The green of the board, inside its wooden frame: what the school writes and draws on.</summary>
    public static readonly Rect Board = Rect.Around((0, 1.65), (6.84, 3.94));

    public static void Classroom(Scene scene) => scene.Backdrop(scene.Art("school/classroom")["classroom"]);
}
