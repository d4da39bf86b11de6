namespace Bodrik.Core.Kit;

/// <summary>
/// The controller of a game: it opens with music and an instruction, counts rounds, and ends once on the finish screen.
/// A scene puts it on the stage with <see cref="MinigameStaging.Minigame"/>.
/// </summary>
public abstract class Minigame : Component
{
    private Hand? _hand;

    /// <summary>The running game; none in a menu.</summary>
    public static Minigame? Instance =>
        Shared.Instance = Shared.Instance.IfAlive() ?? Game.Current.Scenes.Find<Minigame>();

    public required GameId GameId { get; init; }
    public Clip? InstructionSound { get; set; }
    public bool PlayInstructionOnEnter { get; set; } = true;
    public int RoundsToComplete { get; set; } = 5;

    /// <summary>The bar that shows <see cref="Progress"/>, if the game has one.</summary>
    public ProgressBar? Bar { get; init; }

    /// <summary>
    /// How far the game has got, from 0 to 1: the rounds completed out of <see cref="RoundsToComplete"/>, the round that
    /// ends the game included, unless the game counts in something else and calls <see cref="ReportProgress"/>.
    /// </summary>
    public float Progress { get; private set; }

    /// <summary>Raised with the new <see cref="Progress"/> whenever it changes.</summary>
    public event Action<float>? ProgressChanged;

    /// <summary>The rounds completed so far, not counting the one that ends the game.</summary>
    public int CurrentRound { get; set; }

    /// <summary>Whether the last round wins.</summary>
    public bool WinConditionMet { get; set; } = true;

    /// <summary>Set by a game that plays its first-run variant, so that its end stores <see cref="FirstRunKey"/>.</summary>
    public bool IsFirstTime { get; set; }
    public bool GameFinished { get; protected set; }

    /// <summary>For a game's own use: the base neither writes nor reads it.</summary>
    public bool Victory { get; set; }
    public SoundSource? BackgroundMusicSource { get; private set; }

    /// <summary>The preference that exists once a first run was played to its end.</summary>
    public string FirstRunKey => $"{GameId}_FirstRun";

    /// <summary>The tune under the game, from the game's own library. Without one the music that plays goes on.</summary>
    protected virtual GameAudio? BackgroundMusic => null;

    private static RunState Shared => Game.Current.State<RunState>();

    /// <summary>The running game as its own controller.</summary>
    public static T As<T>()
        where T : class =>
        Instance as T ?? throw new InvalidOperationException($"The running game is no {typeof(T).Name}.");

    [AddToDevPanel("Win minigame", shownWith: typeof(Minigame))]
    public static void Win() => Instance?.End(victory: true);

    [AddToDevPanel("Lose minigame", shownWith: typeof(Minigame))]
    public static void Lose() => Instance?.End(victory: false);

    /// <summary>The game's hand, which is made hidden when there is none.</summary>
    public Hand GetHand()
    {
        if (_hand.IsAlive())
            return _hand;
        _hand = Scene.Spawn(Hand.Template);
        _hand.Hide();
        return _hand;
    }

    /// <summary>The game's hints, which end with the game.</summary>
    public HandHints Hints => field ??= new(this, GetHand);

    /// <summary>Completes a round, and ends the game with <see cref="WinConditionMet"/> once the last is complete.</summary>
    public void NextRound()
    {
        if (CurrentRound + 1 == RoundsToComplete)
        {
            ReportProgress(1);
            End(WinConditionMet);
            return;
        }
        CurrentRound++;
        if (RoundsToComplete > 0)
            ReportProgress((float)CurrentRound / RoundsToComplete);
        OnNextRound();
    }

    /// <summary>Plays <see cref="EndAnimation"/> and then shows the finish screen. Later calls are ignored.</summary>
    public void End(bool victory)
    {
        if (GameFinished)
            return;
        if (IsFirstTime)
            Game.Preferences.SetInt(FirstRunKey, 1);
        GameFinished = true;
        Run(Ending(victory));
        OnEndMinigame();
    }

    /// <summary>Sets <see cref="Progress"/> for a game that counts in something other than rounds, and fills the bar.</summary>
    /// <param name="fraction">Clamped to 0 to 1.</param>
    public void ReportProgress(float fraction)
    {
        fraction = Scalar.Clamp01(fraction);
        if (fraction == Progress)
            return;
        Progress = fraction;
        Bar?.SetAmount(fraction);
        ProgressChanged?.Invoke(fraction);
    }

    public virtual void Restart()
    {
        GameFinished = false;
        Transition.Load(ManagerScenes.ActiveScene);
    }

    public virtual void OnWrongAnswer()
    {
        ProgressEffects.Get.WrongStep(playNarration: true);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
    }

    public void ApplyBackgroundMusic() =>
        BackgroundMusicSource = BackgroundMusic?.PlayAsMusic() ?? BackgroundMusicSource;

    /// <summary>An override must call this one.</summary>
    protected override void Start()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.InGame);
        ApplyBackgroundMusic();
        if (PlayInstructionOnEnter && InstructionSound is not null)
            ManagerSound.PlayNarration(InstructionSound);
        ProgressEffects.Get.UpdateOffScreenCharacterSkin(GameId);
        var from = Transition.PlayOrigin is { Length: > 0 } origin ? $", opened from {origin}" : "";
        // A start names only what started it: a game opened later from a menu, which names nothing, names no origin.
        Transition.PlayOrigin = null;
        Log.Info($"{GameId} starts{from} (noted in this log alone: nothing leaves the machine).");
        OnStartMinigame();
    }

    protected override void Tick() => OnUpdate();

    protected virtual void OnStartMinigame() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnNextRound() { }

    /// <summary>Runs as soon as <see cref="EndAnimation"/> has begun.</summary>
    protected virtual void OnEndMinigame() { }

    protected virtual IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.NextFrame;
    }

    protected virtual void ShowFinishScreen(bool victory) =>
        Main.Instance.PopupManager.ShowFinishScreen(GameId, victory);

    private IEnumerator<Wait> Ending(bool victory)
    {
        // A routine of its own, so that a fault in it cannot keep the child from the finish screen.
        yield return Run(EndAnimation());
        GameFinished = true;
        ManagerSound.StopNarration();
        ShowFinishScreen(victory);
    }

    private sealed class RunState
    {
        public Minigame? Instance { get; set; }
    }
}
