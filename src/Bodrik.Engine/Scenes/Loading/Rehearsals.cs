namespace Bodrik.Engine.Scenes;

/// <summary>
/// Reads a scene's art ahead without knowing what it is: another thread builds the scene in a run that is thrown away. Runs
/// share nothing but parsed content, so that is all it leaves behind.
/// </summary>
internal sealed class Rehearsals(Func<string, Game>? play)
{
    private readonly Dictionary<string, Task> _begun = [];

    public void Begin(string scene)
    {
        if (play is not null && !_begun.ContainsKey(scene))
            _begun[scene] = Task.Run(() => ReadArt(play(scene)));
    }

    /// <summary>One that failed is over too; the real load will meet the same fault and report it.</summary>
    public bool IsRunning(string scene) => _begun.TryGetValue(scene, out var rehearsal) && !rehearsal.IsCompleted;

    private static void ReadArt(Game rehearsal)
    {
        using (rehearsal)
            Visual.ReadAhead(rehearsal.Scenes.FindAll<Visual>(inactiveToo: true));
    }
}
