/*
 * Names the city's music, effects and spoken lines, and creates them together with the library.
 * The helper that makes each entry sets its sort, such as looped or varied, so other code only
 * picks a property and plays it. Building narrations are the exception: they are looked up by id.
 */
using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Street;

/// <summary>The sounds of the city.</summary>
public sealed class CityMenuAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundLoop { get; } = Music("city");
    public GameAudio ClientPick { get; } = Varied("city_pick");
    public GameAudio ClientDrop { get; } = Effect("city_arrive");
    public GameAudio ClientTripDenied { get; } = Effect("city_denied");
    public GameAudio TaxiDrag { get; } = Looped("taxi_car");
    public GameAudio PickReward { get; } = Effect("city_reward");
    public GameAudio OnBuildingBuilt { get; } = Effect("city_built");
    public GameAudio OnBuildingInProgress { get; } = Effect("city_site");
    public GameAudio OnFullProgressBar { get; } = Effect("city_full");
    public GameAudio OnHammerHit { get; } = Varied("city_hammer");
    public GameAudio UnlockMusic { get; } = Music("city_works");
    public GameAudio UnlockSuccess { get; } = Effect("city_unlocked");
    public GameAudio NoBatteryNarration { get; } = Line("city_no_battery");
    public GameAudio SkipTimerGameNarration { get; } = Line("city_wait_game");
    public GameAudio SkipTimerPeopleNarration { get; } = Line("city_wait_people");
    public GameAudio LockedBuildingNarration { get; } = Line("city_locked");

    /// <summary>
    /// Has an entry for each BuildingID, with a clip name built from the lower-case id, so Soccer
    /// uses city_new_soccer. A new building therefore needs a clip of that form.
    /// </summary>
    public Dictionary<BuildingID, GameAudio> BuildingUnlockNarrations { get; } =
        Enum.GetValues<BuildingID>().ToDictionary(id => id, id => Line($"city_new_{CityPlan.NameOf(id)}"));

    /// <summary>
    /// Cuts off the previous narration, so two unlock lines in quick succession do not overlap.
    /// </summary>
    public void PlayBuildingUnlockNarration(BuildingID id) =>
        Entry(BuildingUnlockNarrations, id).PlayAsNarration(cutPrevious: true);
}
