/*
 * Steps each routine in one of two passes, Advance or EndFrame, depending on what it waits for;
 * routines may join or leave during a pass, and those that join wait for the next.
 */
namespace Bodrik.Engine.Routines;

/// <summary>Advances all routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> _routines = new();

    public void Add(Routine routine) => _routines.Add(routine);

    public void Remove(Routine routine) => _routines.Remove(routine);

    public void Advance()
    {
        foreach (var routine in _routines)
            if (!routine.WaitsForEndOfFrame)
                routine.Proceed();
    }

    public void EndFrame()
    {
        foreach (var routine in _routines)
            if (routine.WaitsForEndOfFrame)
                routine.Proceed(evenIfWaiting: true);
    }
}
