/*
 * Runs the machine's cycle from Tick, one state at a time. StartWorking, or Tick itself with
 * StartsAutomatically, moves it from IDLE to WORKING; _timer then carries it to DONE, and
 * _burningTimer through DONE_AND_BURNING to BURNT. ProduceNumberOfProducts delivers to
 * FoundStation under MOVING, and ResetMachine clears the fields that the states share before the
 * next product.
 */
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.DelayMachineState;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>
/// Works on a product for a while as its watch fills, shows it done and, if nobody takes it in time, burns it. A tap sends
/// it to a free station; two quick taps throw it in the bin.
/// </summary>
public sealed partial class DelayMachine : Machine, IPressListener
{
    private const float DeliverRise = 2;
    private const float BurningPulse = 1.2f;

    private float _timer;
    private float _burningTimer;
    /// <summary>
    /// Set in Wake when FinalProduct starts out null: StartWorking then borrows it from the
    /// product, and ResetMachine gives it up again.
    /// </summary>
    private bool _emptyProduct;
    private bool _hasClicked;
    private LumenAnimation? _burningAnimationRoutine;
    private LumenAnimation? _burningColorRoutine;
    private SoundSource? _workingAudioSource;

    public DelayMachineState State { get; private set; }

    /// <summary>Seconds of work.</summary>
    public required float NeededTime { get; init; }
    public bool StartsAutomatically { get; init; }
    public bool DeliverAutomatically { get; init; }

    /// <summary>Whether it works only while it knows a free station.</summary>
    public bool WaitForStationToWork { get; init; }

    /// <summary>Seconds a done product waits before it burns; 0 is never.</summary>
    public float BurningTime { get; init; }

    /// <summary>Where the product sits while it is made; without it nothing is shown.</summary>
    public SceneObject? ProductWorkingPosition { get; init; }
    public Clip? WorkingSound { get; init; }
    public bool StopWorkingSoundOnDone { get; init; }
    public Colour BurningProductColor { get; init; } = new(1, 0, 0, 1);

    /// <summary>Steam while it works, and while a done product waits.</summary>
    public Particles? WorkingParticles { get; init; }

    /// <summary>Smoke from a burnt product.</summary>
    public Particles? BurntParticles { get; init; }

    public ProductObj? ProductObj { get; private set; }
    public ProductSO? WorkingProduct { get; private set; }
    public Station? FoundStation { get; private set; }
    public LumenAnimation? AppearProductRoutine { get; set; }

    /// <summary>Raised on starting work.</summary>
    public event Action<DelayMachine>? StartWorkingEvent;

    /// <summary>
    /// A negative BurningTime counts by its size, so -5 burns after 5 seconds, and only 0 keeps a
    /// product from burning.
    /// </summary>
    private float Burning => MathF.Abs(BurningTime);

    public void StartWorking(ProductSO product)
    {
        // A FinalProduct that is already set wins over the one the product names.
        if (FinalProduct is null)
            FinalProduct = product.FinalProduct;
        WorkingProduct = product;
        if (ProductWorkingPosition is not null)
        {
            ProductObj = ProductWorkingPosition.Spawn(Cooking.ProductPrefab);
            ProductObj.AddSprite(product.Sprite);
        }
        ChangeState(WORKING);
    }

    public override IEnumerator<Wait> ResetMachine(float delay)
    {
        // Without a delay IDLE comes first and the fields are cleared a frame later. With one, the
        // state is left alone until all is cleared, so a MOVING machine ignores taps and does
        // nothing in Tick while its product flies.
        if (delay == 0)
            ChangeState(IDLE);
        yield return delay == 0 ? Wait.NextFrame : Wait.Seconds(delay);
        FoundStation = null;
        _hasClicked = false;
        if (_emptyProduct)
            FinalProduct = null;
        _timer = _burningTimer = 0;
        HideWatch();
        ProductObj?.Object.Destroy();
        ProductObj = null;
        BurntParticles?.Stop();
        WorkingProduct = null;
        if (delay != 0)
            ChangeState(IDLE);
    }

    protected override void Wake()
    {
        _emptyProduct = FinalProduct is null;
        ChangeState(IDLE);
    }

    protected override void Tick()
    {
        // Neither timer moves while inactive, so work and burning later go on from where they
        // stopped.
        if (!Active)
        {
            if (_workingAudioSource is { IsPlaying: true } source)
                source.Pause();
            return;
        }
        var free = FindAvailableStation(null);
        switch (State)
        {
            // This way in does not pass through StartWorking, so no product is spawned or recorded
            // here.
            case IDLE when StartsAutomatically && (!WaitForStationToWork || free is not null):
                ChangeState(WORKING);
                break;
            case WORKING:
                // The first free station found is kept for the whole work, even if it fills up
                // meanwhile; it is checked again before delivery.
                FoundStation ??= free;
                if (FoundStation is null && WaitForStationToWork)
                    break;
                // Checked before adding, so the change comes one tick after the time is reached:
                // with NeededTime 3 and ticks of 0.5, six ticks fill the timer and the seventh
                // turns to DONE.
                if (_timer >= NeededTime)
                    ChangeState(DONE);
                else
                {
                    _timer += Clock.Delta;
                    ChangeWatch();
                }
                break;
            // Must stand before the burning case: the first match wins, so a machine that delivers
            // by itself waits in DONE for a station and does not start to burn.
            case DONE when DeliverAutomatically:
                // One delivery a work, once some station is free.
                if (FoundStation is not { } found || !found.IsAvailable(null) || !found.IsActive())
                    FoundStation = free;
                if (FoundStation is not null)
                    ProduceNumberOfProducts(moving: true);
                break;
            case DONE when Burning != 0:
                ChangeState(DONE_AND_BURNING);
                break;
            case DONE_AND_BURNING when Burning != 0 && !_hasClicked:
                if (_burningTimer >= Burning)
                {
                    HideWatch();
                    ChangeState(BURNT);
                }
                else
                {
                    _burningTimer += Clock.Delta;
                    ChangeWatch();
                }
                break;
        }
    }

    private void ProduceNumberOfProducts(bool moving)
    {
        if (State is MOVING)
            return;
        if (moving)
            ChangeState(MOVING);
        for (var i = 0; i < NumberOfProducts; i++)
        {
            if (FoundStation is null)
                return;
            // The station may have been taken or hidden since it was found, also by the pass
            // before, so each pass looks again and the loop ends early when none is left.
            if (!FoundStation.IsActive() || !FoundStation.IsAvailable(null))
                FoundStation = FindAvailableStation(null);
            if (FoundStation is not { } station)
                return;
            station.SendingProduct = true;
            // Stays 0 when nothing flies, which makes ResetMachine take its path without a delay.
            var t = 0f;
            if (!ChangeStationSprite && ProductObj is { } shown)
            {
                t = Cooking.StationDeliverAnimTime;
                var goal = station.SizeWhenPlace();
                shown.MoveToFront();
                Flight.Resize(shown.Object, goal, t);
                Flight.Hop(shown.Object, station.WhereToPlace(), t, DeliverRise);
            }
            Produce(station, t);
            // FoundStation and FinalProduct are cleared only after the wait inside, so a further
            // pass of the loop still finds them.
            Run(ResetMachine(t));
        }
    }
}
