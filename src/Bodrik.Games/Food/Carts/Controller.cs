using Bodrik.Core.Kit.Levels;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts;

/// <summary>
/// A cart where customers queue for food: the child picks a level on the board, cooks, and serves until enough are happy
/// or too many have gone away angry. One scene plays one level.
/// </summary>
public sealed partial class Controller : Minigame
{
    public const string LevelsScene = "LevelsScene";
    private const string Completed = "COMPLETED";
    private const float BeforeVerdict = 2;
    private const float AfterLoss = 1;
    private const float BeforeFinish = 2.5f;

    private IReadOnlyList<Machine> _machines = [];
    private IReadOnlyList<MachineButton> _buttons = [];
    private IReadOnlyList<Station> _stations = [];
    private float _sinceLastCustomer;
    private CartLevel? _level;

    public required CustomerQueue Queue { get; init; }

    /// <summary>In the board's order, numbered from 1.</summary>
    public required IReadOnlyList<CartLevel> Levels { get; init; }

    /// <summary>The objects of the parts that a level may show.</summary>
    public required IReadOnlyList<PartObject> Parts { get; init; }

    /// <summary>What the first level teaches, until a level has been won at this cart.</summary>
    public Lesson? Lesson { get; init; }

    /// <summary>Shows the way to the next order whenever the child has stopped, once any lesson is over.</summary>
    public Coach? Coach { get; init; }
    public required Clip BinSound { get; init; }
    public IReadOnlyList<ExtraEffect> ExtraEffects { get; init; } = [];

    /// <summary>Names this cart's saved progress, so that two carts of one game keep theirs apart.</summary>
    public required string SaveName { get; init; }

    public CartState State { get; private set; }

    /// <summary>Whether customers come now.</summary>
    public bool AdmitsCustomers { get; private set; }

    /// <summary>Whether a level has been chosen in this scene.</summary>
    public bool LevelChosen => _level is not null;

    /// <summary>True until the first level ever won at this cart.</summary>
    public bool NeverWon => Game.Preferences.GetString(StateKey) != Completed;

    public string LevelKey => $"CartLevel_{SaveName}";
    public string StateKey => $"GameState_{SaveName}";

    /// <summary>The highest level won so far, 0 for none. A value no level could have is not believed.</summary>
    public int HighestLevelWon => LevelsWon.Index;

    /// <summary>The orders of everyone at the cart, one after another.</summary>
    public IEnumerable<Product> Orders => Queue.Customers.SelectMany(customer => customer.Order);

    // One more than the levels, for none won yet.
    private LevelProgress LevelsWon => new(Game.Preferences, LevelKey, Levels.Count + 1);

    private static CartsAudioLibrary Voice => AudioLibrary.Of<CartsAudioLibrary>();

    private bool IsEnding => State is CartState.Won or CartState.Lost;

    /// <summary>Whether a dish of this customer's order is on its way, which holds its patience.</summary>
    public bool IsMaking(Customer customer) => Coach?.IsMaking(customer) ?? false;

    /// <summary>Sets the level of this number and starts it, once a scene.</summary>
    public void Choose(int number)
    {
        if (LevelChosen || Levels.FirstOrDefault(level => level.Number == number) is not { } level)
            return;
        _level = level;
        ShowParts(level.Parts, Parts);
        Queue.Open(level);
        StartLevel();
    }

    /// <summary>Machines, buttons and stations take taps and work, and customers come and lose patience, or none of it.</summary>
    public void SetPlaying(bool playing)
    {
        foreach (var machine in _machines)
            machine.Active = playing;
        foreach (var button in _buttons)
            button.Active = playing;
        foreach (var station in _stations)
            station.Active = playing;
        // Before the first win the patience runs on, which the first lesson needs.
        if (!NeverWon)
            Queue.SetPatienceRunning(playing);
        AdmitsCustomers = playing && State != CartState.Teaching;
    }

    /// <summary>The lesson has shown its last step.</summary>
    public void LessonOver()
    {
        if (State == CartState.Teaching)
            State = CartState.Serving;
        AdmitsCustomers = !IsEnding;
        if (!IsEnding)
            Coach?.Begin();
    }

    protected override GameAudio BackgroundMusic => Voice.BackgroundMusic;

    protected override void Wake()
    {
        _machines = Scene.FindAll<Machine>(inactiveToo: true);
        _buttons = Scene.FindAll<MachineButton>(inactiveToo: true);
        _stations = Scene.FindAll<Station>(inactiveToo: true);
        OverlayScene.OnCloseOverlay.Listen(this, Resume);
        OverlayScene.OnOpenOverlay.Listen(this, Pause);
    }

    protected override void OnStartMinigame()
    {
        // Nothing of the cart shows until a level says what.
        ShowParts([], Parts);
        SetPlaying(false);
        Queue.LevelEnded += LevelEnded;
        ManagerScenes.LoadSceneOverlay(LevelsScene);
    }

    protected override void OnUpdate()
    {
        _sinceLastCustomer += Clock.Delta;
        if (!AdmitsCustomers || !Queue.HasRoom)
            return;
        if (_sinceLastCustomer >= Queue.CustomerGap || Queue.IsEmpty)
        {
            Admit();
            _sinceLastCustomer = 0;
        }
    }

    protected override void OnEndMinigame()
    {
        if (State != CartState.Won || _level is not { } level)
            return;
        if (NeverWon)
            Game.Preferences.SetString(StateKey, Completed);
        LevelsWon.RaiseTo(level.Number);
    }

    // A board closed before a level was chosen leaves the game, so nothing may start here.
    private void Resume()
    {
        if (LevelChosen && !IsEnding)
            SetPlaying(true);
    }

    private void Pause() => SetPlaying(false);

    private Customer? Admit() =>
        _level is { } level ? Queue.Admit(Dice.Between(level.FewestInOrder, level.MostInOrder)) : null;

    // Customers still leave while the ending plays; the first outcome is the one that counts.
    private void LevelEnded(bool won)
    {
        if (GameFinished || IsEnding)
            return;
        State = won ? CartState.Won : CartState.Lost;
        SetPlaying(false);
        Coach?.Stop();
        Log.Info($"winning the game: {won}");
        Run(Finish(won));
    }

    private IEnumerator<Wait> Finish(bool won)
    {
        yield return Wait.Seconds(BeforeVerdict);
        if (won)
            ProgressEffects.Get.GameWin();
        else
        {
            ProgressEffects.Get.GameLost();
            yield return Wait.Seconds(AfterLoss);
        }
        Victory = won;
        yield return Wait.Seconds(BeforeFinish);
        End(won);
    }
}

/// <summary>Where a cart's game stands: a level to choose, its lesson, serving, and how it ended.</summary>
public enum CartState
{
    Choosing,

    /// <summary>The first lesson shows the way, and no customer comes meanwhile.</summary>
    Teaching,
    Serving,
    Won,
    Lost,
}
