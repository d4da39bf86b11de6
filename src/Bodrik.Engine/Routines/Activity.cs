namespace Bodrik.Engine.Routines;

/// <summary>Something that takes time, and that a routine can wait for by yielding it.</summary>
public abstract class Activity
{
    /// <summary>True once it has finished or was stopped.</summary>
    public abstract bool IsDone { get; }
}
