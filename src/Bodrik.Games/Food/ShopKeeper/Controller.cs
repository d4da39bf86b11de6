namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>
/// Metal weights land on the left pan; the child makes the right pan weigh the same with bags of food, and checks with
/// the tick. Each right check brings one weight more, and <see cref="Minigame.RoundsToComplete"/> of them win.
/// </summary>
public sealed partial class Controller : Minigame
{
    private const int MaxTarget = 250;

    // Enough draws to find a new total on any sensible set of weights; past them a repeated one is taken.
    private const int MostDraws = 100;
    private const float FirstWeightWait = 0.5f;
    private const float PopInTime = 0.4f;
    private const float RightWait = 1;
    private const float WinWait = 2;

    private readonly List<SceneObject> _weights = [];
    private readonly List<int> _kinds = [];
    private int _weightsNext;
    private int _lastTarget;
    private bool _weighing;

    /// <summary>From the first right weighing on, the first round's hand has done its work.</summary>
    private bool _learned;

    /// <summary>The kinds of metal weight, which also bound how many a target has.</summary>
    public required IReadOnlyList<WeightKind> WeightKinds { get; init; }

    /// <summary>The places on the left pan, one for each weight of a target.</summary>
    public required IReadOnlyList<SceneObject> LeftPan { get; init; }

    /// <summary>How many weights the first target has.</summary>
    public int FirstWeights { get; init; } = 1;
    public required InGameCharacter Keeper { get; init; }

    /// <summary>Shown while the right pan holds something; a tap on it weighs.</summary>
    public required AppDefaultButton WeighButton { get; init; }
    public required IReadOnlyList<Shelf> Shelves { get; init; }
    public required Balance Balance { get; init; }

    /// <summary>Seconds before a wrong weighing is cleared away.</summary>
    public float WrongWait { get; init; } = 1.5f;

    /// <summary>What the weights on the left pan weigh, once they are all down.</summary>
    public int Target => Balance.Target;

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    private static ShopKeeperAudioLibrary Sounds => AudioLibrary.Of<ShopKeeperAudioLibrary>();

    protected override void Wake()
    {
        WeighButton.OnClick += Weigh;
        Balance.PanChanged += PanChanged;
    }

    protected override void OnStartMinigame()
    {
        _weightsNext = Math.Max(1, FirstWeights);
        Restock();
        Run(PlaceTarget());
    }

    protected override void OnNextRound()
    {
        foreach (var weight in _weights)
            weight.Destroy();
        _weights.Clear();
        Run(PlaceTarget());
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        Keeper.SetTouchEnabled(false);
        yield return Wait.Seconds(WinWait);
        Keeper.Object.Active = false;
        yield return Wait.NextFrame;
    }

    private void Restock()
    {
        foreach (var shelf in Shelves)
            shelf.Restock();
    }

    private void ShowTick(bool shown) => WeighButton.Object.Active = shown;

    private IEnumerator<Wait> PlaceTarget()
    {
        var target = 0;
        yield return Wait.Seconds(FirstWeightWait);
        DrawTarget();
        foreach (var (place, kind) in LeftPan.Zip(_kinds))
        {
            var weight = Scene.Spawn(WeightKinds[kind].Template);
            _weights.Add(weight);
            weight.SetParent(place, keepWorldPose: false);
            weight.LocalPosition = Vec2.Zero;
            weight.ScaleIn(Vec2.One, PopInTime, OutBack);
            target += WeightKinds[kind].Weight;
            yield return Wait.NextFrame;
        }
        Balance.Target = target;
        Balance.Tilt();
        _weightsNext = Math.Clamp(_weightsNext + 1, 1, WeightKinds.Count);
        StartHints();
    }

    /// <summary>A new total, never above the greatest target and never the last one again, where the weights allow.</summary>
    private void DrawTarget()
    {
        var draws = 0;
        int total;
        do
        {
            _kinds.Clear();
            total = 0;
            for (var weight = 0; weight < _weightsNext; weight++)
            {
                var kind = Dice.Below(WeightKinds.Count);
                _kinds.Add(kind);
                total += WeightKinds[kind].Weight;
            }
        } while ((total > MaxTarget || total == _lastTarget) && ++draws < MostDraws);
        _lastTarget = total;
    }

    private void Weigh()
    {
        if (_weighing)
            return;
        _weighing = true;
        Run(Weighing());
    }

    private IEnumerator<Wait> Weighing()
    {
        Hints.Hide();
        Balance.Tilt();
        var right = Balance.ShowsEqual;
        if (right)
        {
            ProgressEffects.Get.WinParticlesBurst(Balance.Stars.Position, playSound: true);
            Sounds.GoodBalance.Play();
            Keeper.StartGoodActionAnimation(force: true);
            yield return Wait.Seconds(RightWait);
            Balance.Target = 0;
            _learned = true;
            Hints.Clear();
            NextRound();
        }
        else
        {
            Refusal.Show(this, Balance.Stand);
            ManagerSound.PlayNarration(Sounds.Wrong.Clip);
            Keeper.StartLoseAnimation();
            ProgressEffects.Get.WrongOverlayFlash(playSound: false);
            Sounds.BadBalance.Play();
            yield return Wait.Seconds(WrongWait);
        }
        Balance.Empty();
        Restock();
        Balance.Tilt();
        ShowTick(Balance.PanWeight != 0);
        if (!right)
        {
            // The hand comes back once every bag is on the counter again, to show what to put on.
            yield return Wait.Until(() => Shelves.All(shelf => shelf.Bag is { Shelf: not null } bag && bag.IsAlive()));
            Hints.Missed();
        }
        _weighing = false;
    }
}
