namespace Bodrik.Engine.Scenes;

/// <summary>
/// Reads a scene's art ahead without knowing what it is: another thread builds the scene in a run that is thrown away, and
/// paints the tiles of its first frame. Runs share nothing but parsed content, so that and the tiles are all it leaves
/// behind.
/// </summary>
internal sealed class Rehearsals(Func<string, Vec2, Game>? play)
{
    private readonly Dictionary<string, Task<PaintedAhead>> _begun = [];

    public void Begin(string scene, Vec2 windowSize)
    {
        if (play is not null && !_begun.ContainsKey(scene))
            _begun[scene] = Task.Run(() => Rehearse(play(scene, windowSize)));
    }

    /// <summary>One that failed is over too; the real load will meet the same fault and report it.</summary>
    public bool IsRunning(string scene) => _begun.TryGetValue(scene, out var rehearsal) && !rehearsal.IsCompleted;

    /// <summary>Hands what the scene's rehearsal painted to the run that now shows it, once.</summary>
    public void HandOver(string scene, Game game)
    {
        if (_begun.TryGetValue(scene, out var rehearsal) && rehearsal.IsCompletedSuccessfully)
            game.State<PaintedAhead>().Replace(rehearsal.Result);
    }

    private static PaintedAhead Rehearse(Game rehearsal)
    {
        using (rehearsal)
        {
            Visual.ReadAhead(rehearsal.Scenes.FindAll<Visual>(inactiveToo: true));
            return PaintedAhead.Paint(rehearsal);
        }
    }
}
