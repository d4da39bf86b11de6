namespace Bodrik.Games.Learning.Counting;

/// <summary>
/// Copies of one toy pop in, and the child taps the answer that tells how many there are. A wrong answer is met gently
/// and she tries again; four right answers win.
/// </summary>
public sealed class ElementCountController : Minigame
{
    private const float HandDelay = 1;
    private const float RoundPause = 0.5f;
    private const float CheerWait = 2;
    private const float KnockFade = 0.15f;

    private readonly List<Element> _instancesCreated = [];
    private readonly List<int> _numbers = [];
    private SoundSource? _source;
    private bool _enabledHand;

    /// <summary>The toy blocks that knock at their "drubo" events.</summary>
    public required Rig Rig { get; init; }
    public Clip? Collision { get; init; }
    public required CameraShake Shake { get; init; }

    /// <summary>x is the least count and the least answer; the draws stop short of y, which only an exact draw reaches.</summary>
    public Vec2 RangeElements { get; init; } = (1, 10);

    /// <summary>One template a toy, in the order of <see cref="TypeElement"/>.</summary>
    public required IReadOnlyList<Template<Element>> TypesObject { get; init; }

    /// <summary>Where the copies may stand; at least as many as the largest count.</summary>
    public required IReadOnlyList<SceneObject> SpawnSpots { get; init; }
    public required IReadOnlyList<ButtonElement> Buttons { get; init; }

    public TypeElement ElementChosen { get; private set; }

    /// <summary>The right answer of the round.</summary>
    public int Quantity { get; private set; }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CountingAudioLibrary>().BackgroundMusic;

    protected override void OnEnabled()
    {
        foreach (var button in Buttons)
            button.OnChoose += CheckButton;
    }

    protected override void OnDisabled()
    {
        foreach (var button in Buttons)
            button.OnChoose -= CheckButton;
        Rig.EventReached -= HandleEvent;
    }

    protected override void Start()
    {
        _enabledHand = true;
        Rig.EventReached += HandleEvent;
        base.Start();
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
        _numbers.AddRange(Buttons.Select(_ => 0));
        CurrentRound = 1;
        GetNewElement();
        AudioLibrary.Of<CountingAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    public void GetNewElement()
    {
        ElementChosen = (TypeElement)Dice.Below(TypesObject.Count);
        Quantity = Dice.Between((int)RangeElements.X, (int)RangeElements.Y - 1);
        var spots = SpawnSpots.ToList();
        Utils.ShuffleArray(spots);
        for (var i = 0; i < Quantity; i++)
        {
            var copy = Scene.Spawn(TypesObject[(int)ElementChosen]);
            copy.Object.SetParent(spots[i], keepWorldPose: false);
            copy.Object.LocalPosition = Vec2.Zero;
            copy.Init(i == Quantity - 1 ? EnableButtons : null);
            copy.Object.LocalScale = Vec2.Zero;
            _instancesCreated.Add(copy);
        }

        DrawAnswers();
        for (var k = 0; k < Buttons.Count; k++)
            Buttons[k].Init(_numbers[k]);
        if (_enabledHand)
            Hints.After(
                HandDelay,
                () => Hints.Tap(Buttons.First(button => button.Quantity == Quantity).Object.Position)
            );
    }

    /// <summary>
    /// The right count and different wrong ones, which also differ from what the later buttons showed last round, so
    /// that every answer changes; then shuffled so that the right one never stands first.
    /// </summary>
    private void DrawAnswers()
    {
        _numbers[0] = Quantity;
        for (var i = 1; i < _numbers.Count; i++)
        {
            int drawn;
            do drawn = (int)Dice.Range(RangeElements.X, RangeElements.Y);
            while (_numbers.Contains(drawn));
            _numbers[i] = drawn;
        }
        Utils.Shuffle(_numbers);
    }

    public void CheckButton(int n, SceneObject pressed)
    {
        if (n != Quantity)
        {
            ProgressEffects.Get.WrongStep(playNarration: true);
            OnWrongAnswer();
            Shake.SoftShake();
            return;
        }
        _enabledHand = false;
        Hints.End();
        foreach (var copy in _instancesCreated)
            copy.Correct();
        var counted = CurrentRound;
        ProgressEffects.Get.WinParticlesBurst(pressed.Position);
        NextRound();
        ReportProgress((float)counted / (RoundsToComplete - 1));
        EnableButtons(false);
    }

    public void ClearElement()
    {
        foreach (var copy in _instancesCreated)
            copy.Clear();
        _instancesCreated.Clear();
    }

    /// <summary>Plays one of the blocks' hops: 0 the blue, 1 the green, any other the yellow.</summary>
    public void AnimationCube(int i) =>
        Rig.Play(
            i switch
            {
                0 => "blue",
                1 => "green",
                _ => "yellow",
            }
        );

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.WrongStep(playNarration: true, forceOffscreenCharacter: true);
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
    }

    protected override void OnNextRound() => Run(NewRound());

    protected override IEnumerator<Wait> EndAnimation()
    {
        Run(base.EndAnimation());
        ClearElement();
        yield return Wait.Seconds(RoundPause);
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(CheerWait);
    }

    private IEnumerator<Wait> NewRound()
    {
        yield return Wait.Seconds(RoundPause);
        ClearElement();
        yield return Wait.Seconds(RoundPause);
        GetNewElement();
    }

    private void EnableButtons() => EnableButtons(true);

    private void EnableButtons(bool enable)
    {
        foreach (var button in Buttons)
            button.EnableButton(enable);
    }

    /// <summary>Each knock is quieter than the one before, until the blocks fall silent.</summary>
    private void HandleEvent(string name)
    {
        if (name != "drubo")
            return;
        _source ??= ManagerSound.PlaySoundCustom(Collision, loop: false, fadeIn: null, pitchIn: null, Object);
        if (_source is null)
            return;
        _source.Stop();
        _source.Play();
        _source.Volume = MathF.Max(0, _source.Volume - KnockFade);
    }
}
