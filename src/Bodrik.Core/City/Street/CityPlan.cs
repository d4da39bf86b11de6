using Bodrik.Core.City.Buildings;
using static Bodrik.Core.City.Buildings.BuildingID;

namespace Bodrik.Core.City.Street;

/// <summary>Where everything stands in the street, and which scene each building leads to.</summary>
public static class CityPlan
{
    public const float Reach = 18;

    private const float FirstDoor = -15.2f;
    private const float BetweenDoors = 1.9f;
    private const float UpperRow = 0.2f;
    private const float LowerRow = -3.5f;
    private const float StopFromDoor = -1.65f;
    private const float ExperienceALevel = 200;

    /// <summary>From left to right, in turns above and below the road. It is also the order in which they are built.</summary>
    public static IReadOnlyList<(BuildingID Id, string Scene)> Buildings { get; } =
    [
        (Soccer, "Soccer"),
        (Home, SceneNames.BoardGamesSubmenu),
        (Hospital, SceneNames.DoctorSubmenu),
        (School, SceneNames.TeacherSubmenu),
        (Firefighter, SceneNames.FireStation),
        (Pizza, "Pizza"),
        (Vet, "Vet"),
        (Garden, "Garden"),
        (Police, "Traffic"),
        (Restaurant, "CartPancakes"),
        (Dentist, "Dentist"),
        (Bakery, "Baker"),
        (Space, "Astronaut"),
        (Shop, "ShopKeeper"),
        (Tailoring, "Tailor"),
        (Trash, "Garbage"),
        (Kitchen, "CartKitchen"),
    ];

    public static BuildingSettings Settings { get; } =
        new(
            TimerValuesPerLevels: [new(30, 60), new(60, 120), new(120, 300)],
            LevelXPThreshold: [.. Enumerable.Range(0, Buildings.Count + 2).Select(level => level * ExperienceALevel)],
            GetIconByID: id => ArtFile.Load("city/icons")[NameOf(id)]
        );

    /// <summary>
    /// On the two pavements and along the lane, clear of the lower buildings, the play buttons, the crossings and the pond.
    /// </summary>
    public static IReadOnlyList<Vec2> SpawnPoints { get; } =
    [
        .. Row(-0.15, -16.95, -13.1, -9.3, -5.5, -1.7, 2.1, 5.9, 9.7, 13.5, 17.35),
        .. Row(-0.22, -15.75, -12.12, -8.32, -4.52, -0.72, 3.08, 6.88, 10.68, 14.48),
        .. Row(-2.2, -3.8, 3.8, 7.6, 15.2, 17.3),
        .. Row(-3.5, -11.2, -7.4, 4, 7.8, 11.6, 15.35, 16.6),
    ];

    /// <summary>The name of a building's rig, icon and tile.</summary>
    public static string NameOf(BuildingID id) => $"{id}".ToLowerInvariant();

    public static Vec2 DoorOf(int place) => new(FirstDoor + place * BetweenDoors, place % 2 == 0 ? UpperRow : LowerRow);

    public static float TaxiStopAt(Vec2 door) => door.X + StopFromDoor;

    /// <summary>A lower building has its back to the road, so the way leads down its side and along the lane.</summary>
    public static IEnumerable<Vec2> WayTo(Vec2 door) => door.Y > 0 ? [door] : [new(TaxiStopAt(door), door.Y), door];

    internal static IEnumerable<Vec2> Row(double y, params double[] xs) => xs.Select(x => (Vec2)(x, y));
}
