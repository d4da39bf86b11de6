namespace Bodrik.Playtest;

/// <summary>A player of a minigame. It has done its job only when the finish screen of a won game offers its buttons.</summary>
public abstract class GamePlayer : Player
{
    private Minigame? _game;

    /// <summary>Whether the game has ended; its closing animation may still run.</summary>
    protected bool Finished => (_game ??= Find<Minigame>()).GameFinished;

    public sealed override void Play(Finger finger)
    {
        _game = null;
        PlayGame(finger);
        if (!Run.WaitForFinish().Won)
            throw new PlaytestException($"{GetType().Name} lost its game.");
    }

    /// <summary>Makes moves until the game is <see cref="Finished"/>, or is bound to be.</summary>
    protected abstract void PlayGame(Finger finger);
}
