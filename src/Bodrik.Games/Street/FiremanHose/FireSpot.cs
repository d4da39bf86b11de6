namespace Bodrik.Games.Street.FiremanHose;

public enum SpotState
{
    Empty,

    /// <summary>A fire, which shrinks while the water is on it.</summary>
    Burning,

    /// <summary>A fire that the water has touched and left: it grows back once it has been left long enough.</summary>
    Drying,

    /// <summary>The tenant at the window, who goes in when she gets wet and scores nothing.</summary>
    Decoy,
}

/// <summary>A place where a fire can break out. Whatever enters its trigger counts as water.</summary>
public sealed class FireSpot : Component, ITriggerStayListener, ITriggerExitListener
{
    public const float FullSize = 0.2f;

    private const int DecoyFrames = 600;
    private const float WetDecoyTime = 1;

    private int _decoyFramesLeft;
    private Routine? _decoyLeaving;

    /// <summary>Seconds towards the regrowth. They add up over several sprays.</summary>
    private float _timeTowardsRegrowth;

    /// <summary>Its scale is the fire's size.</summary>
    public required SceneObject FireBody { get; init; }

    /// <summary>The visible flame, inside the fire's body.</summary>
    public required SceneObject Flame { get; init; }
    public required SceneObject Decoy { get; init; }

    public SpotState State { get; private set; }
    public bool IsFree => State is SpotState.Empty;
    public bool IsBurning => State is SpotState.Burning or SpotState.Drying;

    public float Size
    {
        get => FireBody.LocalScale.Y;
        private set => FireBody.LocalScale = Vec2.All(value);
    }

    public event Action? Lit;
    public event Action? PutOut;

    private static Controller Controller => Minigame.As<Controller>();
    private static HoseLevel Level => Controller.Level;

    public void Ignite()
    {
        if (!Occupy(SpotState.Burning, Flame))
            return;
        ManagerSound.PlaySound(Controller.FireUp);
        Lit?.Invoke();
    }

    public void ShowDecoy()
    {
        if (Occupy(SpotState.Decoy, Decoy))
            _decoyFramesLeft = DecoyFrames;
    }

    public void Clear()
    {
        var wasBurning = IsBurning;
        (State, Size) = (SpotState.Empty, FullSize);
        Flame.Active = Decoy.Active = false;

        // Left running, it would put out the next fire here.
        _decoyLeaving?.Stop();
        if (!wasBurning)
            return;
        Controller.FiresPutOut++;
        ManagerSound.PlaySound(Controller.FireDown);
        PutOut?.Invoke();
    }

    void ITriggerStayListener.TriggerStayed(Collider own, Collider other)
    {
        if (IsBurning)
        {
            Controller.FireSprayed();
            // The first step of water back on a fire only wets it again.
            if (State is SpotState.Drying)
                State = SpotState.Burning;
            else
                Douse();
        }
        // A fire put out here makes way for its tenant, whom the same water sends in again.
        if (State is SpotState.Decoy && _decoyLeaving is not { IsDone: false })
            _decoyLeaving = Run(Routines.Do(WetDecoyTime, Clear));
    }

    void ITriggerExitListener.TriggerExited(Collider own, Collider other)
    {
        if (State is SpotState.Burning)
            State = SpotState.Drying;
    }

    protected override void Tick()
    {
        if (State is SpotState.Decoy && --_decoyFramesLeft <= 0)
            Clear();
        else if (State is SpotState.Drying)
            Regrow();
    }

    private bool Occupy(SpotState state, SceneObject look)
    {
        if (!IsFree)
        {
            Log.Warning("A spot that is not empty was asked to take a fire or a tenant.");
            return false;
        }
        if (Dice.Chance(0.5f))
            look.LocalScale *= new Vec2(-1, 1);
        (State, look.Active) = (state, true);
        return true;
    }

    private void Douse()
    {
        if (Size >= Level.SmallestFire)
            Size -= Level.SizeChange;
        else
        {
            ProgressEffects.Get.WinParticlesBurst(Object.Position);
            Clear();
        }
    }

    private void Regrow()
    {
        _timeTowardsRegrowth += Clock.Delta;
        if (_timeTowardsRegrowth <= Level.SecondsBeforeRegrowth)
            return;
        if (Size < FullSize)
            Size += Level.SizeChange;
        else
            (State, _timeTowardsRegrowth) = (SpotState.Burning, 0);
    }
}
