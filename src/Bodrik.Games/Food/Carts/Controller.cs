using Bodrik.Core.Kit.Levels;
using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts;

/// <summary>
/// A cart where customers queue for food: the child picks a level on the board, cooks, and serves until enough are happy
/// or too many have gone away angry.
/// </summary>
public sealed partial class Controller : Minigame
{
    public const string LevelsScene = "LevelsScene";
    private const string Completed = "COMPLETED";
    private const float BeforeVerdict = 2;
    private const float AfterLoss = 1;
    private const float BeforeFinish = 2.5f;

    private IReadOnlyList<Machine> _machines = [];
    private IReadOnlyList<CookingMachineButton> _machineButtons = [];
    private IReadOnlyList<Station> _stations = [];
    private float _spawnClientTimer;
    private int _levelIndex;
    private bool _win;
    private bool _tutorialRunning;
    private bool _ending;

    public required CookingController Cooking { get; init; }
    public required LevelManager LevelManager { get; init; }
    public SpecificGameManager? SpecificGameManager { get; init; }
    public required Clip ThrashSound { get; init; }
    public IReadOnlyList<ParticleByMachine> ExtraParticles { get; init; } = [];

    /// <summary>Names this cart's saved progress, so that two carts of one game keep theirs apart.</summary>
    public required string SaveName { get; init; }

    public bool SpawnClients { get; set; }

    /// <summary>Whether a level has been chosen in this scene.</summary>
    public bool LevelLoaded { get; private set; }

    /// <summary>True until the first level ever won at this cart.</summary>
    public bool FirstTime => Game.Preferences.GetString(StateKey) != Completed;

    public string LevelKey => $"CartLevel_{SaveName}";
    public string StateKey => $"GameState_{SaveName}";

    /// <summary>The highest level won so far, 0 for none. A value no level could have is not believed.</summary>
    public int HighestLevelWon => LevelsWon.Index;

    // One more than the levels, for none won yet.
    private LevelProgress LevelsWon => new(Game.Preferences, LevelKey, LevelManager.Levels.Count + 1);

    private static WaiterAudioLibrary Voice => AudioLibrary.Of<WaiterAudioLibrary>();

    /// <summary>The orders of everyone at the cart, one after another.</summary>
    public List<ProductSO> GetClientsProducts() => [.. Cooking.Clients.SelectMany(client => client.AskingProducts)];

    public void SetGame(bool active)
    {
        foreach (var machine in _machines)
            machine.Active = active;
        foreach (var button in _machineButtons)
            button.Active = active;
        foreach (var station in _stations)
            station.Active = active;
        // Before the first win the patience runs on, which the first lesson needs.
        if (!FirstTime)
            Cooking.SetActiveClients(active);
        SpawnClients = active && !_tutorialRunning;
    }

    /// <summary>The lesson has shown its last step.</summary>
    public void EndTutorial()
    {
        _tutorialRunning = false;
        SpawnClients = !_ending;
    }

    protected override GameAudio BackgroundMusic => Voice.BackgroundMusic;

    protected override void Wake()
    {
        _machines = Scene.FindAll<Machine>(inactiveToo: true);
        _machineButtons = Scene.FindAll<CookingMachineButton>(inactiveToo: true);
        _stations = Scene.FindAll<Station>(inactiveToo: true);
        OverlayScene.OnCloseOverlay.Listen(this, EnableGame);
        OverlayScene.OnOpenOverlay.Listen(this, DisableGame);
    }

    protected override void OnStartMinigame()
    {
        // Nothing of the cart shows until a level says what.
        ShowParts(new CartLevel { LevelIndex = 0 }, LevelManager.UnlockConfig);
        SetGame(false);
        Cooking.GameEnded += FinishLevel;
        ManagerScenes.LoadSceneOverlay(LevelsScene);
    }

    protected override void OnUpdate()
    {
        _spawnClientTimer += Clock.Delta;
        if (!SpawnClients || !Cooking.CanSpawnClient)
            return;
        if (_spawnClientTimer >= Cooking.MinTimeBetweenClients || Cooking.NoClients)
        {
            CreateClient();
            _spawnClientTimer = 0;
        }
    }

    protected override void OnEndMinigame()
    {
        if (!_win)
            return;
        if (FirstTime)
            Game.Preferences.SetString(StateKey, Completed);
        LevelsWon.RaiseTo(_levelIndex);
    }

    // A board closed before a level was chosen leaves the game, so nothing may start here.
    private void EnableGame()
    {
        if (LevelLoaded && !_ending)
            SetGame(true);
    }

    private void DisableGame() => SetGame(false);

    private Client? CreateClient() =>
        Cooking.CreateClient(Dice.Between(Cooking.MinAskingProducts, Cooking.MaxAskingProducts));

    // Customers still leave while the ending plays; the first outcome is the one that counts.
    private void FinishLevel(bool win)
    {
        if (GameFinished || _ending)
            return;
        _ending = true;
        SetGame(false);
        _win = win;
        Log.Info($"winning the game: {win}");
        Run(Finish(win));
    }

    private IEnumerator<Wait> Finish(bool win)
    {
        yield return Wait.Seconds(BeforeVerdict);
        if (win)
            ProgressEffects.Get.GameWin();
        else
        {
            ProgressEffects.Get.GameLost();
            yield return Wait.Seconds(AfterLoss);
        }
        Victory = win;
        yield return Wait.Seconds(BeforeFinish);
        End(win);
    }
}
