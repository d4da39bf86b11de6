/*
 * Runs a trip from the passenger to her destination. SetSkin must have supplied a rig and a travel
 * sequence, and TripsManager must be set, before a trip starts. InitTrip puts the taxi at the
 * passenger; from there it is either dragged, which begins within InitTrip, or driven by
 * AutoTravel, which plays the sequence's steps in a coroutine. Both ways meet in CheckBuilding,
 * which leads to a success or a failure reported to TripsManager.
 */
using Bodrik.Core.City.Street;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Taxi;

/// <summary>The city's one taxi, which is inactive between trips. It drives by itself or is dragged.</summary>
public sealed partial class TaxiController : Component
{
    private const float TripScale = 1.7f;
    private const float GrowTime = 0.4f;
    private const float ShrinkTime = 0.25f;
    private const int OnRoadOrder = 25;
    private const int InAirOrder = 150;

    /// <summary>
    /// Holds null for a loop that had no sound; StopLoops skips such entries.
    /// </summary>
    private readonly List<SoundSource?> _loops = [];
    private IPassenger _passenger = null!;
    private TravelSequence _travelSequence = null!;
    private LumenAnimation? _scaling;

    /// <summary>Holds the vehicle's rig, and is mirrored to face left.</summary>
    public required SceneObject SkinParent { get; init; }
    public required SceneObject ArrowPointer { get; init; }

    /// <summary>Shows where the trip goes; its parent is the balloon.</summary>
    public required Sprite IconRenderer { get; init; }
    public string? SkinID { get; private set; }
    public Rig RigSkin { get; private set; } = null!;

    internal TripsManager TripsManager { get; set; } = null!;
    /// <summary>
    /// Depends on the passenger, so it can be read only once InitTrip has run.
    /// </summary>
    internal CommonAudioLibrary.VoicePack Voice =>
        ManagerSound.Get.CommonSounds.GetVoicePack(_passenger.GetSkinCombination().VoicePackId);

    private IDestination Target => _passenger.Destination;

    internal void SetSkin(string id, Template<Rig> rig)
    {
        // There is no rig before the first skin, hence the null check despite the type.
        RigSkin?.Object.Destroy();
        (SkinID, RigSkin, _travelSequence) = (id, SkinParent.Spawn(rig), TravelSequences.Of(id));
        RigSkin.Play("idle", loop: true);
        SetMaxSortingOrder();
    }

    internal void InitTrip(IPassenger client)
    {
        // Set first, because Target reads the passenger.
        _passenger = client;
        Object.Position = client.Object.Position;
        Object.Active = true;
        // A shrink from Vanish may still be running, and its end would deactivate the taxi that
        // has just come back.
        _scaling?.Stop();
        _scaling = Object.ScaleIn(Vec2.All(TripScale), GrowTime, OutBack);
        IconRenderer.Drawing = Target.Icon;
        ArrowPointer.Active = !TripsManager.TripByPress;
        // BeginDrag reads the taxi's position, so it comes after the taxi is placed.
        if (!TripsManager.TripByPress)
            BeginDrag();
    }

    internal void AutoTravel()
    {
        SetDirection(faceRight: Target.TaxiStop > Object.LocalPosition.X);
        Run(PerformTravelAnimation());
    }

    internal void Vanish()
    {
        _scaling?.Stop();
        // Deactivating the taxi also brings on OnDisabled, which stops the loops.
        _scaling = Object.ScaleOut(ShrinkTime, OutBack, onComplete: () => Object.Active = false);
    }

    internal void SetMaxSortingOrder() => RigSkin.Sorting = InAirOrder;

    internal void SetNormalSortingOrder() => RigSkin.Sorting = OnRoadOrder;

    internal void HideBalloon() => IconRenderer.Object.Parent!.ScaleOut(ShrinkTime, OutBack);

    internal void StartLoop(GameAudio? sound) => _loops.Add(sound?.PlayAndGetSource());

    internal void StopLoops()
    {
        foreach (var source in _loops)
            source.IfAlive()?.Object.Destroy();
        _loops.Clear();
    }

    // The sources outlive the scene, and she may leave it in mid-trip.
    protected override void OnDisabled() => StopLoops();

    /// <summary>
    /// Mirrors the skin alone; the balloon and the arrow hang on the taxi itself and keep their
    /// orientation.
    /// </summary>
    private void SetDirection(bool faceRight) => SkinParent.LocalScale = (faceRight ? 1 : -1, 1);

    private IEnumerator<Wait> PerformTravelAnimation()
    {
        _travelSequence.SetInitialPosition(_passenger.Object, Object);
        yield return Wait.For(_travelSequence.MoveClientToVehicle(_passenger, this));
        yield return Wait.For(_travelSequence.PerformVehicleMovement(this, Target));
        // Starts before the passenger goes in, and is not waited for.
        Target.PerformEnterAnimation();
        yield return Wait.For(_travelSequence.MoveClientToBuilding(this, _passenger, Target));
        CheckBuilding();
    }

    private void CheckBuilding()
    {
        TripsManager.SetBuildingToOriginalScale(Target);
        // A free building takes her if it is built and fails the trip if not. An occupied one has
        // its client replaced first: at once if a reward is waiting, otherwise only after the
        // timer popup has been watched.
        if (Target is { HasClientInside: false, IsBuilt: true })
            TripsManager.OnFinishTaxiTrip(Target, _passenger);
        else if (!Target.HasClientInside)
            GiveUp();
        else if (Target.IsWaitingToPickReward)
            Run(ReplaceClient());
        else
        {
            Target.ShowTimerSkipper(seen: () => Run(ReplaceClient()), ignored: GiveUp);
            AudioLibrary.Of<CityMenuAudioLibrary>().SkipTimerPeopleNarration.PlayAsNarration(cutPrevious: true);
        }
    }

    private void GiveUp()
    {
        Voice.OnAngry.Play();
        TripsManager.OnTaxiDraggedOnNowhere(_passenger);
    }

    private IEnumerator<Wait> ReplaceClient()
    {
        Target.ReplaceClient();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        TripsManager.OnFinishTaxiTrip(Target, _passenger);
    }
}
