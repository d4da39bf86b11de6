/*
 * Defines the orange tree and the strawberry bush as variations on one shared set of timings,
 * pictures and sounds. Common fills in a whole PlantKind, each public property copies it with its
 * own digging action and jobs, and Job builds every job with the same waiting and working times.
 */
namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The two kinds of plant on the farm.</summary>
public static class PlantKinds
{
    private const float AnswerTime = 15;
    private const float JobTime = 2.5f;
    /// <summary>
    /// Seconds a grown plant waits before it tries to ask for something, drawn afresh each time.
    /// </summary>
    private static readonly FloatRange EventsEvery = new(3, 6);

    private static ArtFile Art => ArtFile.Load("garden/farm");

    /// <summary>
    /// Each read builds a new record and loads its art through ArtFile again, so a caller should
    /// keep the result.
    /// </summary>
    public static PlantKind Orange =>
        Common with
        {
            DigAction = GardenAction.ShovelTree,
            Water = Job(GardenAction.WaterHose, "water", "garden_hose"),
            Insects = Job(GardenAction.InsectHand, "bug", "garden_bugs"),
            Pick = Job(GardenAction.PickTree, "pick-orange", "garden_pick"),
        };

    public static PlantKind Strawberry =>
        Common with
        {
            DigAction = GardenAction.Shovel,
            Water = Job(GardenAction.WateringCan, "water", "garden_pour"),
            Insects = Job(GardenAction.InsectTweezers, "bug", "garden_bugs"),
            Pick = Job(GardenAction.Pick, "pick-strawberry", "garden_pick"),
        };

    /// <summary>
    /// The digging action and the three jobs are required members, so they must be set here even
    /// though both kinds replace them.
    /// </summary>
    private static PlantKind Common =>
        new()
        {
            DigTime = JobTime,
            DigAction = GardenAction.Shovel,
            ShovelIcon = Art["icon-shovel"],
            ShovelSound = Clip.Effect("garden_dig"),
            GrownEventsTime = EventsEvery,
            Water = Job(GardenAction.WateringCan, "water", "garden_pour"),
            Insects = Job(GardenAction.InsectHand, "bug", "garden_bugs"),
            Pick = Job(GardenAction.Pick, "pick-orange", "garden_pick"),
            DieSound = Clip.Effect("garden_wilt"),
            ShovelEventSound = Clip.Effect("garden_thunk"),
            SeedEventSound = Clip.Effect("garden_seed"),
            InsectEventSound = Clip.Effect("garden_flick"),
            FallFruitEventSound = Clip.Effect("garden_thud"),
            LeavesEventSound = Clip.Effect("garden_rustle"),
            EndDieEventSound = Clip.Effect("garden_sigh"),
        };

    /// <summary>
    /// The icon name gets its prefix here, so "bug" looks up "icon-bug" in the art file.
    /// </summary>
    private static PlantJob Job(GardenAction action, string icon, string sound) =>
        new(AnswerTime, JobTime, action, Art[$"icon-{icon}"], Clip.Effect(sound));
}
