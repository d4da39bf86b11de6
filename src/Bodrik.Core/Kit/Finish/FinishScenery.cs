namespace Bodrik.Core.Kit.Finish;

/// <summary>The two places in which a game ends. Each is inactive at first, and builds itself up when it is switched on.</summary>
internal static class FinishScenery
{
    private static readonly Sorting BehindContent = new(SortingLayer.Background, 0);

    private static ArtFile Art => ArtFile.Load("kit/finish");

    /// <summary>The town square on a feast day, with the whole family cheering.</summary>
    public static (SceneObject Fair, SceneObject Zelka) Fair(SceneObject popup)
    {
        var fair = Place(popup, "Fair", "day-sky");
        return (fair, fair.Add("Zelka"));
    }

    /// <summary>The town at sunset, under a rainbow.</summary>
    public static SceneObject Evening(SceneObject popup) => Place(popup, "Evening", "evening-sky");

    private static SceneObject Place(SceneObject popup, string name, string sky)
    {
        var place = popup.Add(name, active: false);
        place.Group(BehindContent);
        place.Add("sky").Sprite(Art[sky]);
        return place;
    }
}
