namespace Bodrik.Games.Food.MathBalance;

/// <summary>
/// Metal weights land on the left pan; the child makes the right pan weigh the same with bags of food, and checks.
/// Each right check brings one weight more, and <see cref="Minigame.RoundsToComplete"/> of them win.
/// </summary>
public sealed partial class Controller : Minigame
{
    private const int MaxTarget = 250;

    // Enough draws to find a new total on any sensible set of weights; past them a repeated one is taken.
    private const int MostDraws = 100;
    private const float FirstWeightWait = 0.5f;
    private const float WinWait = 2;

    private readonly List<Pesa> _spawned = [];
    private readonly List<int> _weightIndexes = [];
    private int _levelMode;
    private int _leftWeight;
    private int _lastWeight;
    private int _currentWeight;

    /// <summary>The kinds of metal weight, which also bound how many a target has.</summary>
    public required IReadOnlyList<PesaKind> Pesas { get; init; }

    /// <summary>The places on the left pan, one for each weight of a target.</summary>
    public required IReadOnlyList<SceneObject> PesaPositions { get; init; }

    /// <summary>How many weights the first target has; below 1 counts as 1.</summary>
    public int LevelMode { get; init; } = 1;
    public required InGameCharacter Character { get; init; }

    /// <summary>The tick, shown while the right pan holds something.</summary>
    public required SceneObject Check { get; init; }

    /// <summary>The bag spawners, each at its own index.</summary>
    public required IReadOnlyList<SpawnFood> Spawns { get; init; }
    public required Balance Balance { get; init; }
    public required Clip Wrong { get; init; }

    /// <summary>Whether the pointer is over the scale.</summary>
    public bool InBalance { get; set; }

    /// <summary>The bags on the right pan.</summary>
    public List<Pesa> AddedPieces { get; } = [];

    /// <summary>The targets' weights so far, for tests and players to read.</summary>
    public int Target => Balance.LeftWeight;

    public void NewOperation()
    {
        EndHints();
        if (RoundsToComplete == CurrentRound + 1)
        {
            ReportProgress(1);
            Run(EndGame());
        }
        else
            NextRound();
    }

    public void RegenerateFoodBags()
    {
        foreach (var spawn in Spawns)
            spawn.SpawnFoodBag(addDelay: false);
    }

    public void BlockPesasInBalance(bool block)
    {
        foreach (var piece in AddedPieces)
            piece.BlockCollider(block);
    }

    public void UpdateCheck(bool shown)
    {
        Check.Active = shown;
        if (!shown && HandEnabled)
            HandDragTutorial();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<ShopKeeperAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        _levelMode = Math.Max(1, LevelMode);
        RegenerateFoodBags();
        HandEnabled = true;
        Run(SpawnMetalWeights());
        HandDragTutorial();
    }

    protected override void OnNextRound()
    {
        foreach (var weight in _spawned)
            weight.Object.Destroy();
        _spawned.Clear();
        Run(SpawnMetalWeights());
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        Character.Object.Active = false;
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> SpawnMetalWeights()
    {
        _leftWeight = 0;
        yield return Wait.Seconds(FirstWeightWait);
        DrawTarget();
        for (var index = 0; index < _weightIndexes.Count; index++)
        {
            var weight = Scene.Spawn(Pesas[_weightIndexes[index]].Template);
            _spawned.Add(weight);
            weight.Object.SetParent(PesaPositions[index], keepWorldPose: false);
            weight.Object.LocalPosition = Vec2.Zero;
            weight.AwakeScale();
            _leftWeight += weight.Weight;
            yield return Wait.NextFrame;
        }
        Balance.LeftWeight = _leftWeight;
        Balance.UpdateBalanceComputer();
        _levelMode = Math.Clamp(_levelMode + 1, 1, Pesas.Count);
    }

    /// <summary>A new total, never above the greatest target and never the last one again, where the weights allow.</summary>
    private void DrawTarget()
    {
        var draws = 0;
        do
        {
            _weightIndexes.Clear();
            _currentWeight = 0;
            for (var weight = 0; weight < _levelMode; weight++)
            {
                var kind = Dice.Below(Pesas.Count);
                _weightIndexes.Add(kind);
                _currentWeight += Pesas[kind].Weight;
            }
        } while ((_currentWeight > MaxTarget || _currentWeight == _lastWeight) && ++draws < MostDraws);
        _lastWeight = _currentWeight;
    }

    private IEnumerator<Wait> EndGame()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        Character.SetTouchEnabled(false);
        foreach (var spawn in Spawns)
            spawn.Object.Get<Collider>()?.Enabled = false;
        yield return Wait.Seconds(WinWait);
        End(victory: true);
    }
}
