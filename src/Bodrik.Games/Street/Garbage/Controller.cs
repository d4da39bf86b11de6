using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// The garbage round: the child draws a road across each gap and the truck drives it to the next ledge, picking up the
/// bags on the way. A road the truck cannot drive blinks away, the truck comes back to its ledge and the hand shows the
/// road again. The tenth bag brings the depot, and the truck drives in. It cannot be lost.
/// </summary>
public sealed class Controller : Minigame
{
    private const float PanTime = 1.25f;
    private const float HintSwipe = 2;
    private const float ParkDelay = 3;
    private const float WheelDrop = 0.35f;
    private const int FinaleSteps = 40;
    private const int FailedBlinks = 3;
    private const float BlinkTime = 0.18f;
    private const float FailedShare = 0.7f;

    // A road begun higher above the deck than this is taken for one meant to start in the air.
    private const float HighestLeadIn = 1.2f;

    // The rise over the run of the steepest ramp the truck climbs with ease.
    private const float SteepestLeadIn = 0.7f;

    private Vec2 _checkpoint;
    private Routine? _pan;
    private Routine? _driveIn;
    private Routine? _failing;

    public required Truck Truck { get; init; }
    public required LedgeMaker Ledges { get; init; }
    public required StrokeDrawer Road { get; init; }

    /// <summary>How wide the road is, and so how far its middle lies below a deck it is led in from.</summary>
    public required float RoadWidth { get; init; }
    public required Depot Depot { get; init; }

    /// <summary>Where the hand begins a road, from the spot the truck stands on: just past the end of its ledge.</summary>
    public required Vec2 HintFrom { get; init; }

    /// <summary>Follows the hand while it shows a road; inactive until then.</summary>
    public required Trail HintTrail { get; init; }

    public int GoalBags { get; init; } = 10;

    public int Bags { get; private set; }
    public bool IsPanning => _pan is { IsDone: false };

    /// <summary>Whether the depot's ending has begun, with the last bag, after which nothing is drawn.</summary>
    public bool IsFinale => Bags >= GoalBags;

    private float BagShare => (float)Bags / GoalBags;

    private static SceneObject View => Camera.Main.Object;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<GarbageAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        _checkpoint = Truck.Object.Position;
        Road.Begun += _ => HideRoad();
        Road.Finished += OnRoadDrawn;
        Truck.ReachedLedge += OnReachedLedge;
        Truck.Stuck += OnStuck;
        Truck.PickedBag += AddBag;
        Truck.Rig.Play("idle", loop: true);
        Truck.SetCanMove(false);
        Road.CanDraw = true;
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        Hints.Script(ShowRoad());
    }

    protected override void OnUpdate()
    {
        // Only developer mode hands letter keys on.
        if (Game.Keys.WentDown(Key.S))
            AddBag();
    }

    /// <summary>Shows the road from the truck's ledge to the next, until she begins one.</summary>
    private IEnumerator<Wait> ShowRoad()
    {
        // A ledge has settled where it stands once it has started.
        yield return Wait.NextFrame;
        if (!Road.CanDraw || Road.Strokes.Count > 0 || NextLedge() is not { } next)
            yield break;
        Hints.Drag(_checkpoint + HintFrom, next.Landing.Position, HintSwipe);
        HintTrail.Object.SetParent(Hints.Hand.Object, keepWorldPose: false);
        HintTrail.Object.Active = true;
    }

    private void HideRoad()
    {
        Hints.Hide();
        HintTrail.Object.Active = false;
    }

    private Ledge? NextLedge() =>
        Scene.FindAll<Ledge>().Where(ledge => !ledge.IsReached).MinBy(ledge => ledge.Object.Position.X);

    // Begun a little above the deck ahead of the truck, a road would stand in front of its wheels like a kerb: it is led
    // up from the deck instead, from just before the front wheel, and no more steeply than the truck can climb.
    private void LeadIn(Stroke road)
    {
        var start = road.Points[0];
        var foot = new Vec2(Truck.Object.Position.X + Truck.Nose, Truck.Object.Position.Y - WheelDrop - RoadWidth / 2);
        if (IsFinale || start.X <= foot.X || start.Y <= foot.Y || start.Y - foot.Y > HighestLeadIn)
            return;
        var gentle = road.Points.FindIndex(point =>
            point.X > foot.X && point.Y - foot.Y <= (point.X - foot.X) * SteepestLeadIn
        );
        road.Lead(from: foot, replacing: Math.Max(0, Math.Min(gentle, road.Points.Count - 1)));
    }

    private void OnRoadDrawn(Stroke road)
    {
        Road.CanDraw = false;
        LeadIn(road);
        Truck.SetCanMove(true);
    }

    private void OnReachedLedge(Vec2 checkpoint)
    {
        if (GameFinished)
            return;
        _checkpoint = checkpoint;
        if (IsFinale)
            return;
        Road.CanDraw = false;
        Road.Clear();
        ProgressEffects.Get.BigStep();
        MoveOn();
    }

    /// <summary>The next ledge comes, and the view moves on to it before she may draw again.</summary>
    private void MoveOn()
    {
        Ledges.CreateNext();
        _pan = Run(Pan(then: () => Road.CanDraw = !IsFinale));
    }

    private void OnStuck()
    {
        if (_failing is not { IsDone: false })
            _failing = Run(Fail());
    }

    /// <summary>The truck stands where it stalled while the road blinks away, and then comes back to its ledge.</summary>
    private IEnumerator<Wait> Fail()
    {
        Truck.Halt();
        Road.CanDraw = false;
        _driveIn?.Stop();
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        var coats = Road
            .Strokes.SelectMany(road => road.Object.FindAll<Line>())
            .Select(coat => (coat, coat.Tint))
            .ToList();
        for (var blink = 0; blink < FailedBlinks; blink++)
        {
            foreach (var (coat, tint) in coats)
                coat.Tint = Colour.Lerp(tint, Palette.Coral, FailedShare);
            yield return Wait.Seconds(BlinkTime);
            foreach (var (coat, tint) in coats)
                coat.Tint = tint;
            yield return Wait.Seconds(BlinkTime);
        }
        Road.Clear();
        yield return Truck.PutBack(_checkpoint);
        if (_driveIn is not null)
            _driveIn = Run(DriveIn());
        else if (!IsFinale)
        {
            Road.CanDraw = true;
            Hints.Script(ShowRoad());
        }
    }

    private void AddBag()
    {
        Bags++;
        ReportProgress(BagShare);
        if (Bags == GoalBags)
            Run(Finale());
    }

    private IEnumerator<Wait> Pan(Action then)
    {
        var done = false;
        View.Animate(PanTime, InOutSine, x: View.Position.X + Ledges.Spacing, onComplete: () => done = true);
        yield return Wait.Until(() => done);
        then();
    }

    private IEnumerator<Wait> Finale()
    {
        Road.CanDraw = false;

        // Should the truck stall on the last stretch, it starts for the depot from the ledge it was bound for.
        if (NextLedge() is { } bound)
            _checkpoint = bound.Spot.Position;
        // A pan under way has already brought the truck's ledge to where the ending wants it.
        var panned = IsPanning;
        yield return Wait.Until(() => !IsPanning && _failing is not { IsDone: false });
        Log.Info("Ending Sequence");
        var view = View.Position.X;
        var deck = _checkpoint.Y - WheelDrop;
        Depot.Open((view + (panned ? 1 : 2) * Ledges.Spacing, deck), () => Run(Park()));
        if (panned)
            _driveIn = Run(DriveIn());
        else
            yield return _pan = Run(Pan(then: () => _driveIn = Run(DriveIn())));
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
