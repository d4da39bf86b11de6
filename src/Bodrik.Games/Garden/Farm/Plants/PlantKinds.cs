namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The two kinds of plant on the farm.</summary>
public static class PlantKinds
{
    private const float AnswerTime = 15;
    private const float JobTime = 2.5f;
    private static readonly FloatRange EventsEvery = new(3, 6);

    private static ArtFile Art => ArtFile.Load("garden/farm");

    public static PlantKind Orange =>
        Common with
        {
            GroundAction = GardenAction.SHOVEL_TREE,
            Water = Job(GardenAction.WATER_HOSE, "water", "garden_hose"),
            Insects = Job(GardenAction.INSECT_HAND, "bug", "garden_bugs"),
            Pick = Job(GardenAction.PICK_TREE, "pick-orange", "garden_pick"),
        };

    public static PlantKind Strawberry =>
        Common with
        {
            GroundAction = GardenAction.SHOVEL,
            Water = Job(GardenAction.WATERING_CAN, "water", "garden_pour"),
            Insects = Job(GardenAction.INSECT_TWEEZERS, "bug", "garden_bugs"),
            Pick = Job(GardenAction.PICK, "pick-strawberry", "garden_pick"),
        };

    private static PlantKind Common =>
        new()
        {
            GroundActionTime = JobTime,
            GroundAction = GardenAction.SHOVEL,
            ShovelIcon = Art["icon-shovel"],
            ShovelSound = Clip.Effect("garden_dig"),
            GrownEventsTime = EventsEvery,
            Water = Job(GardenAction.WATERING_CAN, "water", "garden_pour"),
            Insects = Job(GardenAction.INSECT_HAND, "bug", "garden_bugs"),
            Pick = Job(GardenAction.PICK, "pick-orange", "garden_pick"),
            DieSound = Clip.Effect("garden_wilt"),
            ShovelEventSound = Clip.Effect("garden_thunk"),
            SeedEventSound = Clip.Effect("garden_seed"),
            InsectEventSound = Clip.Effect("garden_flick"),
            FallFruitEventSound = Clip.Effect("garden_thud"),
            LeavesEventSound = Clip.Effect("garden_rustle"),
            EndDieEventSound = Clip.Effect("garden_sigh"),
        };

    private static PlantJob Job(GardenAction action, string icon, string sound) =>
        new(AnswerTime, JobTime, action, Art[$"icon-{icon}"], Clip.Effect(sound));
}
