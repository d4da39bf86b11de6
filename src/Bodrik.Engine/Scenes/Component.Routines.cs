namespace Bodrik.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    internal bool CanRunRoutines => !IsDestroyed && Object.IsActive;

    /// <summary>
    /// Starts a routine, whose first stretch runs inside this call. It ends with this component, or when the object is
    /// deactivated; on an inactive object it never begins.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Own(Routine routine) => (_routines ??= []).Add(routine);

    internal void Disown(Routine routine) => _routines?.Remove(routine);
}
