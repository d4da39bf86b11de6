/*
 * Maps vehicle ids to ready-made travel sequences, each with its own travel time and sounds. The
 * table is built once, when the class is first used, so each trip by a vehicle runs on the same
 * sequence object; this works because a sequence keeps nothing between trips. Callers that hold an
 * unchecked id ask Has first, as TripsManager does before it picks a skin, since Of takes only ids
 * from the table.
 */
using static Bodrik.Core.City.Taxi.Travel.TravelStyle;

namespace Bodrik.Core.City.Taxi.Travel;

/// <summary>How each vehicle of the catalogue travels, how fast, and to what sound.</summary>
public static class TravelSequences
{
    /// <summary>
    /// An entry that sets no VehicleType gets PointToPoint, the enum's first value, as the
    /// helicopter does. Where a sequence uses Drive, TravelTime also sets the moment of braking:
    /// 1.2 gives a wait of 1 second, as BrakeLead takes off 0.2.
    /// </summary>
    private static IReadOnlyDictionary<string, TravelSequence> ByVehicle { get; } =
        new Dictionary<string, TravelSequence>
        {
            ["car"] = new TravelSequenceNormalCar
            {
                VehicleType = FollowRoad,
                TravelTime = 1.6f,
                EngineFX = Loop("car"),
                ExtraAudio = Loop("horn"),
            },
            ["offroader"] = new TravelSequenceNormalCar
            {
                VehicleType = FollowRoad,
                TravelTime = 1.6f,
                EngineFX = Loop("truck"),
            },
            ["van"] = new TravelSequenceHippieVan
            {
                VehicleType = FollowRoad,
                TravelTime = 2,
                EngineFX = Loop("car"),
            },
            ["tram"] = new TravelSequenceTrolleyCar
            {
                VehicleType = FollowRoad,
                TravelTime = 2,
                EngineFX = Loop("car"),
                ExtraAudio = Loop("bell"),
            },
            ["excavator"] = new TravelSequenceExcavator
            {
                VehicleType = FollowRoad,
                TravelTime = 2,
                EngineFX = Loop("truck"),
            },
            ["sports_car"] = new TravelSequenceSportsCar
            {
                VehicleType = FollowRoad,
                TravelTime = 1.2f,
                EngineFX = Loop("racer"),
            },
            ["limousine"] = new TravelSequenceLimo
            {
                VehicleType = FollowRoad,
                TravelTime = 2,
                EngineFX = Loop("car"),
            },
            ["monster_truck"] = new TravelSequenceMonster
            {
                VehicleType = FollowRoad,
                TravelTime = 1.8f,
                EngineFX = Loop("truck"),
                ExtraAudio = Loop("horn"),
            },
            ["helicopter"] = new TravelSequenceLightHelicopter { TravelTime = 2, EngineFX = Loop("propeller") },
            ["balloon"] = new TravelSequenceHotBalloon { TravelTime = 2.4f, EngineFX = Loop("jet") },
            ["old_plane"] = new TravelSequencePlane
            {
                TravelTime = 2,
                EngineFX = Loop("propeller"),
                Stunt = "fall",
            },
            ["plane"] = new TravelSequencePlane
            {
                TravelTime = 1.8f,
                EngineFX = Loop("jet"),
                Stunt = "flips",
            },
            ["rocket"] = new TravelSequenceRocket { TravelTime = 2, EngineFX = Loop("jet") },
            ["saucer"] = new TravelSequenceSaucer { TravelTime = 1.4f, EngineFX = Loop("saucer") },
        };

    /// <summary>
    /// Ids are compared exactly, case included.
    /// </summary>
    public static bool Has(string vehicle) => ByVehicle.ContainsKey(vehicle);

    /// <summary>
    /// Throws KeyNotFoundException for an id that is not in the table.
    /// </summary>
    public static TravelSequence Of(string vehicle) => ByVehicle[vehicle];

    /// <summary>
    /// Puts "taxi_" before the name, so Loop("car") plays the effect "taxi_car", over and over
    /// until the loops are stopped.
    /// </summary>
    private static GameAudio Loop(string name) => new(Clip.Effect($"taxi_{name}"), Loop: true);
}
