using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Gardeners;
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
    private readonly List<Crate> _crates = [];
    private readonly List<MicrogameChance> _chances = [];
    private int _room;
    private Routine? _cheer;

    public required Crew Crew { get; init; }
    public required MicrogameHost Microgames { get; init; }

    /// <summary>The picture of each fruit in flight; a fruit without one delivers nothing.</summary>
    public required IReadOnlyDictionary<FruitType, Drawing> FruitPictures { get; init; }
    public Clip? CheerSound { get; init; }

    /// <summary>How many patches at most offer their shovel or are being dug at once.</summary>
    public int MostShovels { get; init; } = 3;

    /// <summary>How many plants at most ask for help at once.</summary>
    public int MostCalls { get; init; } = 2;

    public new Dice Dice => base.Dice;

    /// <summary>How full the crates are together, from 0 to 1.</summary>
    private float FruitShare => _room > 0 ? (float)_crates.Sum(crate => crate.Fruits) / _room : 0;

    /// <summary>Whether fewer plants than the limit are asking for help.</summary>
    public bool MayCallForHelp() => _plants.Count(plant => plant.CurrentState is EventState) < MostCalls;

    /// <summary>Whether as many patches as the limit have their shovel up or are being dug.</summary>
    public bool AreShovelsOut() =>
        _plants.Count(plant => plant.CurrentState == plant.Ground && !plant.Ground.Waiting) >= MostShovels;

    /// <summary>The hand taps the first shovel offered, until the child has dug once.</summary>
    public void ShovelOffered(Plant plant)
    {
        if (!Hints.IsShowing)
            Hints.Tap(plant.Button.Object.Position);
    }

    /// <summary>The child has sent a gardener to dig: she knows the way, and the hand goes for good.</summary>
    public void Dug() => Hints.End();

    public void Pause()
    {
        _plants.ForEach(plant => plant.SetPause(true));
        Crew.Pause();
    }

    public void Resume()
    {
        _plants.ForEach(plant => plant.SetPause(false));
        Crew.Resume();
    }

    /// <summary>
    /// One roll of the rising chance that a call for help opens its game instead of sending a gardener. Each game opens
    /// at most once a level, and at the latest on its fifth roll.
    /// </summary>
    public bool RollForMicrogame(MicrogameKind kind)
    {
        if (_chances.Find(chance => chance.Kind == kind && !chance.Played) is not { } chance)
            return false;
        if (Dice.Range(0, 1) <= chance.Probability)
            return true;
        chance.Probability += MicrogameChance.Rise;
        return false;
    }

    public void MicrogamePlayed(MicrogameKind kind)
    {
        if (_chances.Find(chance => chance.Kind == kind) is { } chance)
            chance.Played = true;
    }

    /// <summary>The first crate of a fruit with room left, if any.</summary>
    public Crate? CrateFor(FruitType fruit) => _crates.FirstOrDefault(crate => crate.Fruit == fruit && !crate.IsFull);

    public void Deliver(Crate crate, int fruits)
    {
        if (_crates.Contains(crate))
            crate.Add(fruits);
    }

    public Drawing? PictureOf(FruitType fruit) => FruitPictures.GetValueOrDefault(fruit);

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<GardenAudioLibrary>().BackgroundMusic;

    protected override void Wake()
    {
        _plants.AddRange(Scene.FindAll<Plant>());
        _crates.AddRange(Scene.FindAll<Crate>());
        foreach (var crate in _crates)
            crate.FruitAdded += CountFruit;
        _room = _crates.Sum(crate => crate.Capacity);
        Dice.ShuffleOutOfPlace(_plants);
        foreach (var game in Microgames.Microgames)
            game.Ended += () => Microgames.Hide(this);
    }

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<GardenAudioLibrary>().GameIntro.PlayAsNarration(cutPrevious: true);
        // Only the games that stand on the board can be opened.
        foreach (var kind in Enum.GetValues<MicrogameKind>().Where(kind => Microgames.Find(kind) is not null))
            _chances.Add(new(kind));
    }

    protected override void OnUpdate()
    {
        if (AreShovelsOut())
            return;
        _plants
            .FirstOrDefault(plant => plant.CurrentState == plant.Ground && plant.Ground.Waiting)
            ?.Ground.OfferShovel();
    }

    protected override void OnEndMinigame() => Microgames.CloseAtEnd();

    private void CountFruit()
    {
        ReportProgress(FruitShare);
        if (_cheer is not null || !_crates.TrueForAll(crate => crate.IsFull))
            return;
        _cheer = Run(Cheer());
    }

    private IEnumerator<Wait> Cheer()
    {
        // The gardeners are not held: they cheer, and finish any job under way.
        _plants.ForEach(plant => plant.SetPause(true));
        ManagerSound.PlaySound(CheerSound);
        Crew.Win();
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
    }
}
