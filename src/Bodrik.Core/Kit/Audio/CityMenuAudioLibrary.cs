/*
 * Holds the city's sounds as get-only properties, chosen when the library is constructed: the
 * background loop is music and the other named sounds are Silence. Narrations for unlocked
 * buildings are kept apart, in a dictionary keyed by building, which PlayBuildingUnlockNarration
 * reads through Entry.
 */
using Bodrik.Core.City;

namespace Bodrik.Core.Kit.Audio;

/// <summary>The sounds of the city.</summary>
public sealed class CityMenuAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundLoop { get; } = Music("city");
    public GameAudio ClientPick { get; } = Silence;
    public GameAudio ClientDrop { get; } = Silence;
    public GameAudio ClientTripDenied { get; } = Silence;
    public GameAudio TaxiDrag { get; } = Silence;
    public GameAudio PickReward { get; } = Silence;
    public GameAudio OnBuildingBuilt { get; } = Silence;
    public GameAudio OnBuildingInProgress { get; } = Silence;
    public GameAudio OnFullProgressBar { get; } = Silence;
    public GameAudio OnHammerHit { get; } = Silence;
    public GameAudio UnlockMusic { get; } = Silence;
    public GameAudio UnlockSuccess { get; } = Silence;
    public GameAudio NoBatteryNarration { get; } = Silence;
    public GameAudio SkipTimerGameNarration { get; } = Silence;
    public GameAudio SkipTimerPeopleNarration { get; } = Silence;
    public GameAudio LockedBuildingNarration { get; } = Silence;

    /// <summary>
    /// Starts empty. The property has no setter, but entries can still be added to the dictionary
    /// itself.
    /// </summary>
    public Dictionary<BuildingID, GameAudio> BuildingUnlockNarrations { get; } = [];

    /// <summary>
    /// Cuts the previous narration, so two unlocks in quick succession do not talk over each other.
    /// </summary>
    public void PlayBuildingUnlockNarration(BuildingID id) =>
        Entry(BuildingUnlockNarrations, id).PlayAsNarration(cutPrevious: true);
}
