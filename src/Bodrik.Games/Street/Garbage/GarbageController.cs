using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// The garbage round: the child draws a road across each gap and the truck drives it to the next ledge, picking up the
/// bags on the way. The tenth bag brings the depot, and the truck drives in. It cannot be lost.
/// </summary>
public sealed class GarbageController : Minigame
{
    private const float PanTime = 1.25f;
    private const float HintSwipe = 2;
    private const float ParkDelay = 3;
    private const float WheelDrop = 0.35f;
    private const int FinaleSteps = 40;

    private Vec2 _checkpoint;
    private int _bags;
    private bool _panning;
    private bool _finale;
    private Routine? _driveIn;

    public required Truck Truck { get; init; }
    public required LedgeMaker Ledges { get; init; }
    public required Ledge FirstLedge { get; init; }
    public required StrokeDrawer Road { get; init; }
    public required Depot Depot { get; init; }

    /// <summary>Where the first road begins: the end of the truck's ledge.</summary>
    public required Vec2 HintFrom { get; init; }

    /// <summary>Follows the hand while it shows the first road; inactive until then.</summary>
    public required Trail HintTrail { get; init; }

    public int GoalBags { get; init; } = 10;

    public int Bags => _bags;
    public bool IsPanning => _panning;

    /// <summary>Whether the depot's ending has begun, after which nothing is drawn.</summary>
    public bool IsFinale => _finale;

    private static SceneObject View => Camera.Main.Object;

    protected override void OnStartMinigame()
    {
        _checkpoint = Truck.Object.Position;
        Road.Finished += OnRoadDrawn;
        Truck.ReachedLedge += OnReachedLedge;
        Truck.Stuck += OnStuck;
        Truck.PickedBag += AddBag;
        Truck.Rig.Play("idle", loop: true);
        Truck.SetCanMove(false);
        Road.CanDraw = true;
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
        Hints.Script(ShowFirstRoad());
    }

    protected override void OnUpdate()
    {
        // Only developer mode hands letter keys on.
        if (Game.Keys.WentDown(Key.S))
            AddBag();
    }

    protected override void OnNextRound()
    {
        Ledges.CreateNext();
        Run(Pan(then: () => Road.CanDraw = !_finale));
    }

    private IEnumerator<Wait> ShowFirstRoad()
    {
        // The ledge has settled where it stands once it has started.
        yield return Wait.NextFrame;
        Hints.Drag(HintFrom, FirstLedge.Landing.Position, HintSwipe);
        HintTrail.Object.SetParent(Hints.Hand.Object, keepWorldPose: false);
        HintTrail.Object.Active = true;
    }

    private void OnRoadDrawn(Stroke road)
    {
        Road.CanDraw = false;
        if (Hints.IsShowing || HintTrail.Object.Active)
        {
            Hints.End();
            HintTrail.Object.Active = false;
        }
        Truck.SetCanMove(true);
    }

    private void OnReachedLedge(Vec2 checkpoint)
    {
        if (GameFinished)
            return;
        _checkpoint = checkpoint;
        if (_finale)
            return;
        Road.CanDraw = false;
        Road.Clear();
        ProgressEffects.Get.BigStep();
        NextRound();
    }

    private void OnStuck()
    {
        Truck.PutBack(_checkpoint);
        Road.Clear();
        Road.CanDraw = !_finale;
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
        if (_driveIn is null)
            return;
        _driveIn.Stop();
        _driveIn = Run(DriveIn());
    }

    private void AddBag()
    {
        _bags++;
        ReportProgress((float)_bags / GoalBags);
        if (_bags == GoalBags)
            Run(Finale());
    }

    private IEnumerator<Wait> Pan(Action then)
    {
        _panning = true;
        var done = false;
        View.Animate(PanTime, IN_OUT_SINE, x: View.Position.X + Ledges.Spacing, onComplete: () => done = true);
        yield return Wait.Until(() => done);
        _panning = false;
        then();
    }

    private IEnumerator<Wait> Finale()
    {
        _finale = true;
        Road.CanDraw = false;

        // Should the truck stall on the last stretch, it starts for the depot from the ledge it was bound for.
        if (
            Scene.FindAll<Ledge>().Where(ledge => !ledge.IsReached).MinBy(ledge => ledge.Object.Position.X) is { } bound
        )
            _checkpoint = bound.Spot.Position;
        // A pan under way has already brought the truck's ledge to where the ending wants it.
        var panned = _panning;
        yield return Wait.Until(() => !_panning);
        Log.Info("Ending Sequence");
        var view = View.Position.X;
        var deck = _checkpoint.Y - WheelDrop;
        Depot.Open((view + (panned ? 1 : 2) * Ledges.Spacing, deck), () => Run(Park()));
        if (panned)
            _driveIn = Run(DriveIn());
        else
            yield return Run(Pan(then: () => _driveIn = Run(DriveIn())));
    }

    /// <summary>Draws the road to the depot as a finger would, and lets the truck drive it as it grows.</summary>
    private IEnumerator<Wait> DriveIn()
    {
        foreach (var ledge in Scene.FindAll<Ledge>())
            ledge.Enabled = false;
        Road.Clear();
        var from = Truck.Object.Position - new Vec2(0, WheelDrop);
        var to = Depot.EndPoint.Position;
        Road.Begin(from);
        Truck.SetCanMove(true);
        for (var step = 1; step < FinaleSteps - 1; step++)
        {
            yield return Wait.NextFrame;
            Road.Extend(Vec2.Lerp(from, to, (float)step / FinaleSteps));
        }
        yield return Wait.NextFrame;
        Road.Extend(to);
        Road.Finish();
    }

    private IEnumerator<Wait> Park()
    {
        yield return Wait.Seconds(ParkDelay);
        Truck.Park();
        End(victory: true);
    }
}
