namespace Bodrik.Games.Learning.Counting;

/// <summary>
/// Copies of one toy pop in, and the child taps the answer that tells how many there are. A wrong answer is met gently
/// and she tries again; every round counted right, she has won.
/// </summary>
public sealed class Controller : Minigame
{
    private const float HintDelay = 1;
    private const float RoundPause = 0.5f;
    private const float CheerWait = 2;
    private const float KnockFade = 0.15f;

    private readonly List<Toy> _toys = [];
    private readonly List<int> _numbers = [];
    private SoundSource? _knock;

    /// <summary>The toy blocks, which knock at their "drubo" events.</summary>
    public required Rig Blocks { get; init; }
    public Clip? KnockSound { get; init; }
    public required CameraShake Shake { get; init; }

    /// <summary>The least count, and the least answer.</summary>
    public int FewestToys { get; init; } = 1;

    /// <summary>The draws stop short of it: a count never reaches it, and an answer only by an exact draw.</summary>
    public int CountBound { get; init; } = 10;

    /// <summary>One template a toy.</summary>
    public required IReadOnlyList<Template<Toy>> Toys { get; init; }

    /// <summary>Where the copies may stand; at least as many as the largest count.</summary>
    public required IReadOnlyList<SceneObject> Spots { get; init; }
    public required IReadOnlyList<Answer> Answers { get; init; }

    /// <summary>The toy of the round.</summary>
    public Template<Toy>? Chosen { get; private set; }

    /// <summary>The right answer of the round.</summary>
    public int Count { get; private set; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CountingAudioLibrary>().BackgroundMusic;

    protected override void OnEnabled()
    {
        foreach (var answer in Answers)
            answer.Chosen += Check;
    }

    protected override void OnDisabled()
    {
        foreach (var answer in Answers)
            answer.Chosen -= Check;
        Blocks.EventReached -= Knock;
    }

    protected override void Start()
    {
        Blocks.EventReached += Knock;
        base.Start();
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Left);
        _numbers.AddRange(Answers.Select(_ => 0));
        NewToys();
        AudioLibrary.Of<CountingAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    /// <summary>Plays one of the blocks' hops: 0 the blue, 1 the green, any other the yellow.</summary>
    public void HopBlock(int index) =>
        Blocks.Play(
            index switch
            {
                0 => "blue",
                1 => "green",
                _ => "yellow",
            }
        );

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.WrongStep(playNarration: true, forceOffscreenCharacter: true);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
    }

    protected override void OnNextRound() => Run(NextToys());

    protected override IEnumerator<Wait> EndAnimation()
    {
        Run(base.EndAnimation());
        ClearToys();
        yield return Wait.Seconds(RoundPause);
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(CheerWait);
    }

    /// <summary>A number of copies of a toy drawn at random, and the answers to choose from.</summary>
    private void NewToys()
    {
        var chosen = Chosen = Toys[Dice.Below(Toys.Count)];
        Count = Dice.Between(FewestToys, CountBound - 1);
        var spots = Spots.ToList();
        Dice.Shuffle(spots);
        for (var i = 0; i < Count; i++)
        {
            var toy = Scene.Spawn(chosen);
            toy.Object.SetParent(spots[i], keepWorldPose: false);
            toy.Object.LocalPosition = Vec2.Zero;
            toy.PopIn(i == Count - 1 ? () => EnableAnswers(true) : null);
            toy.Object.LocalScale = Vec2.Zero;
            _toys.Add(toy);
        }

        DrawAnswers();
        foreach (var (answer, number) in Answers.Zip(_numbers))
            answer.Show(number);
        Hints.Again(
            () => Hints.Tap(Answers.First(answer => answer.Number == Count).Object.Position),
            firstAfter: CurrentRound == 0 ? HintDelay : HandHints.Stuck
        );
    }

    /// <summary>
    /// The right count and different wrong ones, which also differ from what the later cards showed last round, so
    /// that every answer changes; then shuffled so that the right one never stands first.
    /// </summary>
    private void DrawAnswers()
    {
        _numbers[0] = Count;
        for (var i = 1; i < _numbers.Count; i++)
        {
            int drawn;
            do drawn = (int)Dice.Range(FewestToys, CountBound);
            while (_numbers.Contains(drawn));
            _numbers[i] = drawn;
        }
        Dice.ShuffleOutOfPlace(_numbers);
    }

    private void Check(int number, SceneObject card)
    {
        if (number != Count)
        {
            ProgressEffects.Get.WrongStep(playNarration: true);
            OnWrongAnswer();
            Shake.SoftShake();
            Hints.Missed();
            return;
        }
        Hints.Clear();
        foreach (var toy in _toys)
            toy.Cheer();
        ProgressEffects.Get.WinParticlesBurst(card.Position);
        NextRound();
        EnableAnswers(false);
    }

    private void ClearToys()
    {
        foreach (var toy in _toys)
            toy.ShrinkAway();
        _toys.Clear();
    }

    private IEnumerator<Wait> NextToys()
    {
        yield return Wait.Seconds(RoundPause);
        ClearToys();
        yield return Wait.Seconds(RoundPause);
        NewToys();
    }

    private void EnableAnswers(bool enabled)
    {
        foreach (var answer in Answers)
            answer.Collider.Enabled = enabled;
    }

    /// <summary>Each knock is quieter than the one before, until the blocks fall silent.</summary>
    private void Knock(string name)
    {
        if (name != "drubo")
            return;
        _knock ??= ManagerSound.PlaySoundCustom(KnockSound, loop: false, fadeIn: null, pitchIn: null, Object);
        if (_knock is null)
            return;
        _knock.Stop();
        _knock.Play();
        _knock.Volume = MathF.Max(0, _knock.Volume - KnockFade);
    }
}
