namespace Bodrik.Games.Learning;

/// <summary>The sunny classroom that all the school's games are played in: a low table before a green board.</summary>
public static class SchoolScenery
{
    public static void Classroom(Scene scene) => scene.Backdrop(scene.Art("school/classroom")["classroom"]);
}
