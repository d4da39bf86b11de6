/*
 * Keeps woken components in one sorted list and calls their frame hooks from it. Component.Refresh
 * decides which hooks are due and reports back through Enlist and OweStart. Waking happens inside
 * Refresh, or at the end of the outermost Assemble, while start hooks and destruction queue up for
 * RunStarts and DestroyDoomed.
 */
namespace Bodrik.Engine.Scenes;

/// <summary>Calls the components' hooks at the right moment and in the right order.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// List.Sort is not stable, so serials settle ties: with equal orders, serial 3 goes before 7.
    /// </summary>
    private static readonly Comparison<Component> InHookOrder = (a, b) =>
        a.HookOrder != b.HookOrder ? a.HookOrder.CompareTo(b.HookOrder) : a.Serial.CompareTo(b.Serial);

    private readonly List<Component> _awake = [];
    private readonly Queue<Living> _doomed = [];
    private List<Component> _owedStart = [];
    private List<Component>? _assembled;
    private bool _awakeChanged;
    private long _serials;

    public long NextSerial() => ++_serials;

    /// <summary>Holds back the waking of all that the builder makes until the outermost builder is done.</summary>
    public T Assemble<T>(Func<T> build)
    {
        if (_assembled is not null)
            return build();

        List<Component> assembled = _assembled = [];
        try
        {
            return build();
        }
        finally
        {
            // Cleared first, or Refresh would add the components to the list it is walking instead
            // of waking them. A failed build wakes its parts too.
            _assembled = null;
            Refresh(assembled);
        }
    }

    public void Refresh(List<Component> components)
    {
        components.Sort(InHookOrder);
        foreach (var component in components)
        {
            if (_assembled is not null && !component.IsAwake)
                _assembled.Add(component);
            else
                component.Refresh();
        }
    }

    public void Enlist(Component component)
    {
        _awake.Add(component);
        _awakeChanged = true;
    }

    /// <summary>
    /// The component stays listed until the next CallAll prunes it, so destruction inside a hook
    /// does not shift a running loop.
    /// </summary>
    public void Discharge() => _awakeChanged = true;

    public void OweStart(Component component) => _owedStart.Add(component);

    public void Doom(Living thing) => _doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (_owedStart.Count > 0)
        {
            var due = _owedStart;
            // Start hooks may owe further starts; these land in the fresh list and run in the next
            // round.
            _owedStart = [];
            due.Sort(InHookOrder);
            foreach (var component in due)
                component.StartIfDue();
        }
    }

    public void PhysicsTick() => CallAll(static component => component.PhysicsTick());

    public void Tick() => CallAll(static component => component.Tick());

    public void Animate() => CallAll(static component => component.Animate());

    public void LateTick() => CallAll(static component => component.LateTick());

    public void DestroyDoomed()
    {
        // Things doomed by a destroy hook go in this same call.
        while (_doomed.TryDequeue(out var thing))
            thing.Demolish();
    }

    private void CallAll(Action<Component> hook)
    {
        if (_awakeChanged)
        {
            _awakeChanged = false;
            _awake.RemoveAll(static component => component.IsDestroyed);
            _awake.Sort(InHookOrder);
        }

        // Hooks may wake more components, which join the end of the list.
        for (var i = 0; i < _awake.Count; i++)
            if (_awake[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
    }
}
