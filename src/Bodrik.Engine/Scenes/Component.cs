namespace Bodrik.Engine.Scenes;

/// <summary>A look or behaviour of a scene object. An exception in a hook is logged and ends only that call.</summary>
public abstract partial class Component : Living
{
    private SceneObject? _object;

    /// <summary>The object that carries this component; its values stay readable after destruction.</summary>
    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>Lower numbers wake, start and tick first; equal ones go in the order they were attached.</summary>
    public int HookOrder { get; init; }

    /// <summary>While off, the per-frame hooks rest; routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    protected internal Game Game => _object?.Game ?? Game.Current;
    protected Scene Scene => Object.Scene;
    protected Clock Clock => Game.Clock;
    protected Dice Dice => Game.Dice;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; private set; }
    internal long Serial { get; private set; }

    /// <summary>Attaches another component to the same object.</summary>
    public T With<T>(T component)
        where T : Component => Object.With(component);

    /// <summary>Destroys this component alone at the end of the frame.</summary>
    public void Destroy() => Game.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {_object?.Path}";

    /// <summary>Once, when the fully configured object is first active, also if the component is disabled.</summary>
    protected virtual void Wake() { }

    /// <summary>After waking, and whenever the component runs again.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, after everything built with it has woken and before its first tick.</summary>
    protected virtual void Start() { }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void PhysicsTick() { }

    /// <summary>Every frame.</summary>
    protected internal virtual void Tick() { }

    /// <summary>Every frame after the routines: where rigs, clips and particles move.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Every frame, after everything has moved.</summary>
    protected internal virtual void LateTick() { }

    /// <summary>Whenever the component stops running, also on destruction and unload.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once at the end, if it ever woke.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject carrier)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        _object = carrier;
        IsDestroyed = carrier.IsDestroyed;
        Serial = Game.Lifecycle.NextSerial();
        Game.Lifecycle.Refresh([this]);
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        if (!IsAwake && !IsDestroyed && Object.IsActive)
        {
            IsAwake = true;
            Game.Lifecycle.Enlist(this);
            Call(static component => component.Wake());
        }

        if (IsRunning == (IsAwake && !IsDestroyed && Enabled && Object.IsActive))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            Game.Lifecycle.OweStart(this);
        Call(IsRunning ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(static component => component.Start());
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Fault(this, fault);
        }
    }

    internal override void Demolish()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            if (IsAwake)
                Call(static component => component.OnDestroyed());
            IsDestroyed = true;
            StopAllRoutines();
            Game.Lifecycle.Discharge();
        }
        _object?.Detach(this);
    }
}
