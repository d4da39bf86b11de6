using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Crew;
using Bodrik.Games.Garden.Farm.Plants;

namespace Bodrik.Games.Garden.Farm;

/// <summary>
/// The farm: it lets a few patches at a time be dug and a few plants at a time ask for help, and ends won once every
/// crate is full. It cannot be lost.
/// </summary>
public sealed class Controller : Minigame
{
    private const float EndDelay = 2;

    private readonly List<Plant> _plants = [];
    private readonly List<FruitBox> _fruitBoxes = [];
    private readonly List<MicrogameCheck> _minigameChecks = [];
    private int _maxFruits;
    private Plant? _tutorialPlant;
    private bool _endingGame;

    public required WorkerManager Workers { get; init; }
    public required MicrogameHost Microgames { get; init; }

    /// <summary>The picture of each fruit kind in flight; a kind without one delivers nothing.</summary>
    public required IReadOnlyDictionary<FruitType, Drawing> FruitSprites { get; init; }
    public Clip? WinAudioCharacters { get; init; }
    public int MaxSimultaneousShovels { get; init; } = 3;
    public int MaxSimultaneousEvents { get; init; } = 2;

    /// <summary>The child has dug once.</summary>
    public bool TutorialDone { get; set; }

    public new Dice Dice => base.Dice;

    /// <summary>Whether fewer plants than the limit are asking for help.</summary>
    public bool CanMakeGrownEvent() => _plants.Count(plant => plant.CurrentState is EventState) < MaxSimultaneousEvents;

    /// <summary>Whether as many patches as the limit have their shovel up or are being dug.</summary>
    public bool CheckShovels() =>
        _plants.Count(plant => plant.CurrentState == plant.Ground && !plant.Ground.Waiting) >= MaxSimultaneousShovels;

    public void GroundShowed(Plant plant)
    {
        if (_tutorialPlant is not null)
            return;
        _tutorialPlant = plant;
        Run(HandTutorial(plant));
    }

    public void Pause()
    {
        _plants.ForEach(plant => plant.SetPause(true));
        Workers.Pause();
    }

    public void Resume()
    {
        _plants.ForEach(plant => plant.SetPause(false));
        Workers.Resume();
    }

    /// <summary>
    /// One roll of the rising chance that an event opens its game instead of sending a gardener. Each game opens at most
    /// once a level, and at the latest on its fifth roll.
    /// </summary>
    public bool CheckMinigameState(MicrogameKind kind)
    {
        if (_minigameChecks.Find(check => check.Kind == kind && !check.Done) is not { } check)
            return false;
        if (Dice.Range(0, 1) <= check.Probability)
            return true;
        check.Probability += MicrogameCheck.Rise;
        return false;
    }

    public void MinigameDone(MicrogameKind kind)
    {
        if (_minigameChecks.Find(check => check.Kind == kind) is { } check)
            check.Done = true;
    }

    public FruitBox? CheckDeliver(FruitType fruit) =>
        _fruitBoxes.FirstOrDefault(box => box.Fruit == fruit && !box.IsFull);

    public void DeliverFruit(FruitBox box, int quantity)
    {
        if (_fruitBoxes.Contains(box))
            box.AddFruit(quantity);
    }

    public Drawing? FruitDrawing(FruitType fruit) => FruitSprites.GetValueOrDefault(fruit);

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<GardenAudioLibrary>().BackgroundMusic;

    protected override void Wake()
    {
        _plants.AddRange(Scene.FindAll<Plant>());
        _fruitBoxes.AddRange(Scene.FindAll<FruitBox>());
        foreach (var box in _fruitBoxes)
            box.OnFill += CheckGame;
        _maxFruits = _fruitBoxes.Sum(box => box.MaxFruitQuantity);
        Utils.Shuffle(_plants);
        foreach (var game in Microgames.Microgames)
            game.Ended += () => Microgames.Hide(this);
    }

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<GardenAudioLibrary>().GameIntro.PlayAsNarration(cutPrevious: true);
        // Only the games that stand on the board can be opened.
        foreach (var kind in Enum.GetValues<MicrogameKind>().Where(kind => Microgames.Find(kind) is not null))
            _minigameChecks.Add(new(kind));
    }

    protected override void OnUpdate()
    {
        if (CheckShovels())
            return;
        _plants.FirstOrDefault(plant => plant.CurrentState == plant.Ground && plant.Ground.Waiting)?.Ground.Shovel();
    }

    protected override void OnEndMinigame() => Microgames.CloseAtEnd();

    private IEnumerator<Wait> HandTutorial(Plant plant)
    {
        Hints.Tap(plant.Button.Object.Position);
        yield return Wait.Until(() => TutorialDone);
        Hints.End();
    }

    private void CheckGame()
    {
        ReportProgress(_maxFruits > 0 ? (float)_fruitBoxes.Sum(box => box.CurrentFruit) / _maxFruits : 0);
        if (_endingGame || !_fruitBoxes.TrueForAll(box => box.IsFull))
            return;
        _endingGame = true;
        Run(Endgame());
    }

    private IEnumerator<Wait> Endgame()
    {
        // The gardeners are not held: they cheer, and finish any job under way.
        _plants.ForEach(plant => plant.SetPause(true));
        ManagerSound.PlaySound(WinAudioCharacters);
        Workers.Win();
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
    }
}
