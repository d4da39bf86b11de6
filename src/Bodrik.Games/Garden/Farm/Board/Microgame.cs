namespace Bodrik.Games.Garden.Farm.Board;

/// <summary>The little games that a plant's call for help can open on the board over the paused farm.</summary>
public enum MicrogameKind
{
    Snails,
    Worms,
    Pipes,
    Maze,
    Counting,
    Rolling,
}

/// <summary>
/// A little game on the board. The host starts it once the board has popped in; it ends only by <see cref="Exit"/>,
/// after its own success.
/// </summary>
public abstract class Microgame : Component
{
    public abstract MicrogameKind Kind { get; }

    /// <summary>Set by the host once the board is open; the game takes no input before.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Raised once when the game is over.</summary>
    public event Action? Ended;

    /// <summary>
    /// This game's hints, which go when it ends. They have a hand of their own, made as the game first shows one, so that
    /// each game's first gesture starts afresh rather than from wherever the farm's hand left off.
    /// </summary>
    protected HandHints Hints => field ??= new(this, OwnHand.Get);
    private OwnHand OwnHand => field ??= new(() => Scene.Spawn(Hand.Template));

    /// <summary>Sets up a fresh game; the host then sets <see cref="IsPlaying"/>.</summary>
    public void Play()
    {
        Init();
        IsPlaying = true;
    }

    /// <summary>Stops a game still open when the level ends, without its success.</summary>
    public void Abandon()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        EndHints();
        OnExit();
    }

    protected abstract void Init();

    /// <summary>Stops the game's own effects as it ends.</summary>
    protected abstract void OnExit();

    /// <summary>Every frame while playing.</summary>
    protected virtual void UpdateMicrogame() { }

    protected void Exit()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        EndHints();
        OnExit();
        Ended?.Invoke();
    }

    /// <summary>For when the child has understood: the hand goes for good.</summary>
    protected void EndHints()
    {
        Hints.End();
        OwnHand.Destroy();
    }

    protected override void Tick()
    {
        if (IsPlaying)
            UpdateMicrogame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OwnHand.Destroy();
    }
}
