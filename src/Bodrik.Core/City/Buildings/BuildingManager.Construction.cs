/*
 * Plays the scene in which a level-up finishes the building under construction. OnLevelUp focuses
 * the camera on the site, stops trips and scrolling, and waits for Hammer to collect five strikes.
 * FinishCurrentBuilding then marks the site built, moves the unlock index on and saves, and a
 * second routine opens the next site while the camera returns. Trips and scrolling are released
 * only at the end, so an early exit between blocking and releasing would leave the street locked.
 */
using Bodrik.Core.City.Taxi;

namespace Bodrik.Core.City.Buildings;

// A new level lets the child hammer the next building together.
public sealed partial class BuildingManager
{
    private const int Strikes = 5;
    private const float Zoom = 3;
    private const float CameraTime = 0.75f;
    private static readonly Vec2 MiddleFromDoor = (0, 1.3);
    private static readonly Vec2 HandFromMiddle = (1, -1);
    private static readonly Vec2 HammerFromHand = (-2, 2);

    public required TripsManager TripsManager { get; init; }
    public required CameraController CameraController { get; init; }
    public required Particles FinishedStars { get; init; }
    public required SceneObject BuildingFinishHighlighter { get; init; }
    public required Rig BuildHammer { get; init; }

    public bool IsManualBuilding { get; private set; }

    internal void MakeBuiltParticles(Vec2 position, SceneObject behind)
    {
        FinishedStars.Object.Position = position;
        FinishedStars.Play();
        BuildingFinishHighlighter.SetParent(behind, keepWorldPose: false);
        BuildingFinishHighlighter.Active = true;
    }

    private IEnumerator<Wait> OnLevelUp()
    {
        yield return Wait.Seconds(0.4f);
        // Stops when a building is already being hammered, or when the unlock index is past the
        // last building and there is no site.
        if (IsManualBuilding || GetCurrentInProgressBuilding() is not { } site)
            yield break;
        // Half the visible area at the target zoom: a 16:9 view gives about (5.33, 3). KeepInside
        // needs it to hold the focus within the street.
        var halfView = new Vec2(Camera.Main.View.Width / Camera.Main.View.Height, 1) * Zoom;
        CameraController.DoCameraFocus(
            StreetScroll.KeepInside(site.Root.Position + MiddleFromDoor, halfView),
            Zoom,
            CameraTime
        );
        yield return Wait.Seconds(0.25f);

        Sounds.UnlockMusic.PlayAsMusic();
        TripsManager.BlockTrips(true);
        StreetScroll.BlockScroll();
        yield return Wait.For(Hammer(site));

        ManagerSound.StopMusic();
        Sounds.UnlockSuccess.Play();
        FinishCurrentBuilding(site);
        yield return Wait.Seconds(1.25f);

        CameraController.RestoreCameraFocus(CameraTime);
        StreetScroll.ScrollTo(-site.Root.LocalPosition.X, animated: true);
        // Waits as long as the camera takes to return, so the child can't scroll while it is still
        // moving.
        yield return Wait.Seconds(CameraTime);

        StreetScroll.EnableScroll();
        TripsManager.BlockTrips(false);
        yield return Wait.Seconds(0.5f);
        Sounds.BackgroundLoop.PlayAsMusic();
    }

    private IEnumerator<Wait> Hammer(BuildingView site)
    {
        IsManualBuilding = true;
        site.SetGettingHammeredAnimation();
        var hand = Scene.Spawn(Hand.Template, site.Root.Position + MiddleFromDoor + HandFromMiddle);
        hand.ClickStatic();
        var hammer = BuildHammer.Object;
        (hammer.Active, hammer.Position) = (true, hand.Object.Position + HammerFromHand);
        hammer.ScaleIn(Vec2.One, 0.4f, OutBack);

        var hits = 0;
        // Counts the blows the rig's animation reports, not the presses, so the sound falls on the
        // moment of impact.
        void OnHammerHit(string _)
        {
            hits++;
            Sounds.OnHammerHit.Play();
        }
        BuildHammer.EventReached += OnHammerHit;
        for (var swings = 1; swings <= Strikes; swings++)
        {
            yield return Waits.Press();
            BuildHammer.Play("hit");
            // The next press is awaited only after this swing has landed: swing 3 waits for the
            // third hit.
            yield return Wait.Until(() => hits >= swings);
        }
        // The same hammer serves the next building, where a handler left attached would play the
        // hit sound twice.
        BuildHammer.EventReached -= OnHammerHit;

        hammer.ScaleOut(0.25f, OutBack, () => hammer.Active = false);
        hand.Object.Destroy();
        IsManualBuilding = false;
    }

    private void FinishCurrentBuilding(BuildingView site)
    {
        site.SetNewState(BuildingState.BUILT, firstTimeStatus: true);
        // SetNewState has already caused a save, but with the old index. The SaveData below stores
        // the new one.
        _globalBuildingsData.CurrentUnlockIndex++;
        Run(DelayedNextBuildingInProgress());
        SaveData();
    }

    private IEnumerator<Wait> DelayedNextBuildingInProgress()
    {
        yield return Wait.Seconds(1);
        // After the last building the index equals the list's length, so the lookup gives null.
        if (GetCurrentInProgressBuilding() is not { } next)
        {
            Log.Info("All Buildings Unlocked");
            yield break;
        }
        next.SetNewState(BuildingState.IN_PROGRESS, firstTimeStatus: true);
        yield return Wait.Seconds(0.25f);
        CityServices.Get.XPManager.MoveXpBarToNextBuilding(next);
    }
}
