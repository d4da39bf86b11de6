using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Machines.MachineState;

namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>
/// Works on a product for a while as its watch fills, shows it done and, if nobody takes it in time, burns it. A tap sends
/// it to a free station; two quick taps throw it in the bin.
/// </summary>
public sealed partial class TimedMachine : Machine, IPressListener
{
    private const float DeliverRise = 2;
    private const float BurningPulse = 1.2f;

    private float _worked;
    private float _burning;
    private bool _outputless;
    private bool _tapped;
    private LumenAnimation? _burningPulse;
    private LumenAnimation? _burningTint;
    private SoundSource? _workingSource;

    public MachineState State { get; private set; }

    /// <summary>Seconds of work.</summary>
    public required float CookTime { get; init; }
    public bool StartsByItself { get; init; }
    public bool DeliversByItself { get; init; }

    /// <summary>Whether it works only while it knows a free station.</summary>
    public bool WaitsForStation { get; init; }

    /// <summary>Seconds a done product waits before it burns; 0 is never.</summary>
    public float BurnTime { get; init; }

    /// <summary>Where the product sits while it is made; without it nothing is shown.</summary>
    public SceneObject? ProductPlace { get; init; }
    public Clip? WorkingSound { get; init; }
    public bool QuietWhenDone { get; init; }

    /// <summary>Steam while it works, and while a done product waits.</summary>
    public Particles? Steam { get; init; }

    /// <summary>Smoke from a burnt product.</summary>
    public Particles? Smoke { get; init; }

    /// <summary>The product on show while it is made.</summary>
    public ShownProduct? Shown { get; private set; }
    public Product? WorkingOn { get; private set; }

    /// <summary>The station that its product is to go to.</summary>
    public Station? Destination { get; private set; }

    /// <summary>The pop of a new product, while it runs.</summary>
    public LumenAnimation? Popping { get; set; }

    /// <summary>Raised on starting work.</summary>
    public event Action<TimedMachine>? Started;

    private float Burning => MathF.Abs(BurnTime);

    /// <summary>Starts work on a product.</summary>
    public void Cook(Product product)
    {
        if (Output is null)
            Output = product.CooksInto;
        WorkingOn = product;
        if (ProductPlace is not null)
        {
            Shown = ProductPlace.Spawn(Queue.ProductTemplate);
            Shown.Show(product.Look);
        }
        ChangeState(Working);
    }

    protected override void Wake()
    {
        _outputless = Output is null;
        ChangeState(Idle);
    }

    protected override void Tick()
    {
        if (!Active)
        {
            if (_workingSource is { IsPlaying: true } source)
                source.Pause();
            return;
        }
        var free = FreeStation(null);
        switch (State)
        {
            case Idle when StartsByItself && (!WaitsForStation || free is not null):
                ChangeState(Working);
                break;
            case Working:
                Destination ??= free;
                if (Destination is null && WaitsForStation)
                    break;
                if (_worked >= CookTime)
                    ChangeState(Done);
                else
                {
                    _worked += Clock.Delta;
                    ShowWatch();
                }
                break;
            case Done when DeliversByItself:
                // One delivery a work, once some station is free.
                if (Destination is not { } found || !found.IsFree(null) || !found.IsInPlay())
                    Destination = free;
                if (Destination is not null)
                    SendOut();
                break;
            case Done when Burning != 0:
                ChangeState(DoneAndBurning);
                break;
            case DoneAndBurning when Burning != 0 && !_tapped:
                if (_burning >= Burning)
                {
                    HideWatch();
                    ChangeState(Burnt);
                }
                else
                {
                    _burning += Clock.Delta;
                    ShowWatch();
                }
                break;
        }
    }

    /// <summary>Sends the product to its destination, or to a free station if that is taken, and empties.</summary>
    private void SendOut()
    {
        if (State is Moving)
            return;
        ChangeState(Moving);
        if (Destination is null)
            return;
        if (!Destination.IsInPlay() || !Destination.IsFree(null))
            Destination = FreeStation(null);
        if (Destination is not { } station)
            return;
        station.Expect();
        var t = 0f;
        if (!StationChangesPicture && Shown is { } shown)
        {
            t = Queue.ToStationTime;
            var goal = station.ShownScale;
            shown.LiftOut();
            Flight.Resize(shown.Object, goal, t);
            Flight.Hop(shown.Object, station.ProductPlace.Position, t, DeliverRise);
        }
        PutOn(station, t);
        Run(Clear(t));
    }

    /// <summary>Empties, and is idle again, once the seconds are up.</summary>
    private IEnumerator<Wait> Clear(float after)
    {
        if (after == 0)
            ChangeState(Idle);
        yield return after == 0 ? Wait.NextFrame : Wait.Seconds(after);
        Destination = null;
        _tapped = false;
        if (_outputless)
            Output = null;
        _worked = _burning = 0;
        HideWatch();
        Shown?.Object.Destroy();
        Shown = null;
        Smoke?.Stop();
        WorkingOn = null;
        if (after != 0)
            ChangeState(Idle);
    }
}
