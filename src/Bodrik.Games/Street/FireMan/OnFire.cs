/*
 * Runs one spot through its states: SetAsLeak or SetAsFakeLeak fills an empty spot through Occupy,
 * and SetAsEmpty frees it again. Physics callbacks douse a fire or start a wet decoy's departure,
 * while Tick counts a decoy down and lets a fire recover once water has left it. The Controller
 * holds the limits, the score and the count of active fires, which rises when a fire is lit and
 * falls when it is put out.
 */
namespace Bodrik.Games.Street.FireMan;

public enum LeakStatus
{
    EMPTY,

    /// <summary>A fire.</summary>
    LEAK,

    /// <summary>A decoy, which leaves when it gets wet and scores nothing.</summary>
    FAKELEAK,
}

/// <summary>A place where a fire can break out. Whatever enters its trigger counts as water.</summary>
public sealed class OnFire : Component, ITriggerStayListener, ITriggerExitListener
{
    public const float FullSize = 0.2f;

    private const int DecoyFrames = 600;
    private const float WetDecoyTime = 1;

    /// <summary>
    /// Frames that a decoy has left; a fire keeps its strength in Size instead.
    /// </summary>
    private int _hp;
    private Routine? _errorDude;
    private bool _waterHasLeft;

    /// <summary>Seconds towards the regrowth. They add up over several sprays.</summary>
    private float _reactiveFire;

    /// <summary>Its scale is the fire's size.</summary>
    public required SceneObject FireBody { get; init; }

    /// <summary>The visible flame, inside the fire's body.</summary>
    public required SceneObject LeakAnim { get; init; }
    public required SceneObject Fake { get; init; }

    public LeakStatus State { get; private set; }
    public bool IsActive => State is not LeakStatus.EMPTY;

    public float Size
    {
        get => FireBody.LocalScale.Y;
        private set => FireBody.LocalScale = Vec2.All(value);
    }

    public event Action? Lit;
    public event Action? PutOut;

    private static Controller Controller => Minigame.As<Controller>();

    public void SetAsLeak()
    {
        if (!Occupy(LeakStatus.LEAK, LeakAnim))
            return;
        Controller.ActiveFires++;
        ManagerSound.PlaySound(Controller.FireUp);
        Lit?.Invoke();
    }

    public void SetAsFakeLeak()
    {
        if (Occupy(LeakStatus.FAKELEAK, Fake))
            _hp = DecoyFrames;
    }

    public void SetAsEmpty()
    {
        // Read before the state is overwritten, since a decoy that leaves must not score or lower
        // the count of fires.
        var wasBurning = State is LeakStatus.LEAK;
        (State, Size) = (LeakStatus.EMPTY, FullSize);
        LeakAnim.Active = Fake.Active = false;

        // Left running, it would put out the next fire here.
        _errorDude?.Stop();
        if (!wasBurning)
            return;
        Controller.FiremanScore++;
        Controller.ActiveFires--;
        ManagerSound.PlaySound(Controller.FireDown);
        PutOut?.Invoke();
    }

    void ITriggerStayListener.TriggerStayed(Collider own, Collider other)
    {
        if (State is LeakStatus.LEAK)
            Douse();
        // State is read again because Douse can end the fire, and a PutOut handler may already
        // have put a decoy in its place. An unfinished timer is not restarted, so staying wet does
        // not delay the decoy's leaving.
        if (State is LeakStatus.FAKELEAK && _errorDude is not { IsDone: false })
            _errorDude = Run(Routines.Do(WetDecoyTime, SetAsEmpty));
    }

    void ITriggerExitListener.TriggerExited(Collider own, Collider other) => _waterHasLeft |= State is LeakStatus.LEAK;

    protected override void Tick()
    {
        if (State is LeakStatus.FAKELEAK && --_hp <= 0)
            SetAsEmpty();
        else if (State is LeakStatus.LEAK && _waterHasLeft)
            Recover();
    }

    private bool Occupy(LeakStatus state, SceneObject look)
    {
        if (IsActive)
        {
            Log.Warning("##### TRYING TO SET SPOT THAT IS NOT EMPTY!");
            return false;
        }
        if (Dice.Chance(0.5f))
            look.LocalScale *= new Vec2(-1, 1);
        (State, look.Active) = (state, true);
        return true;
    }

    private void Douse()
    {
        Controller.HasSprayedAFire = true;
        // The first step of water after a gap only clears the flag; shrinking starts with the
        // next.
        if (_waterHasLeft)
            _waterHasLeft = false;
        else if (Size >= Controller.MinSize)
            Size -= Controller.FireScaleRed;
        else
        {
            ProgressEffects.Get.WinParticlesBurst(Object.Position);
            SetAsEmpty();
        }
    }

    /// <summary>
    /// Once the wait is over, the fire grows by one FireScaleRed a frame until it reaches FullSize.
    /// Then both fields are reset, so that the next gap waits in full.
    /// </summary>
    private void Recover()
    {
        _reactiveFire += Clock.Delta;
        if (_reactiveFire <= Controller.FireReActivation)
            return;
        if (Size < FullSize)
            Size += Controller.FireScaleRed;
        else
            (_waterHasLeft, _reactiveFire) = (false, 0);
    }
}
