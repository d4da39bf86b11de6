namespace Bodrik.Games.Health.Body;

/// <summary>Shows and says a word, and the child taps that part of the body.</summary>
public sealed class DoctorBodyController : Minigame
{
    private const float IntroTime = 2.5f;
    private const float HintDelay = 1.5f;
    private const float BetweenWords = 2;
    private const float SlideTime = 0.25f;

    public required TextController TextController { get; init; }
    public required BodyView Head { get; init; }
    public required BodyView Body { get; init; }

    /// <summary>The words still to play.</summary>
    public required List<BodySlots> Slots { get; init; }

    /// <summary>The English words that the body view shows; the head view shows the others.</summary>
    public required IReadOnlyList<string> BodyStrings { get; init; }
    public required IReadOnlyList<BodyLanguage> BodyLanguages { get; init; }
    public required string Idle { get; init; }
    public required string Ok { get; init; }
    public required string Wrong { get; init; }

    /// <summary>The word being asked, or just answered.</summary>
    public BodySlots Current { get; private set; } = null!;

    /// <summary>Judges a tap.</summary>
    public void Correct(BodyType tapped)
    {
        if (GameFinished)
            return;
        if (tapped != Current.Group.Type)
        {
            OnWrongAnswer();
            return;
        }
        Hints.End();
        Current.Group.Object.Active = false;
        ProgressEffects.Get.SmallStep(Game.Pointer.World);
        React(Ok);
        NextRound();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BodyAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.GameLost();
        React(Wrong);
        base.OnWrongAnswer();
    }

    protected override void Start()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Right);
        AudioLibrary.Of<BodyAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        base.Start();
        GetNewWord();
        Hints.After(HintDelay, () => Hints.Tap(Current.Group.GetRandomPosition()));
        Run(Routines.Do(IntroTime, VoiceHint));
    }

    protected override void OnNextRound()
    {
        Slots.Remove(Current);
        Run(NextWord());
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ProgressEffects.Get.GameWin(particlesSize: 0);
        yield return Wait.Seconds(1.35f);
        yield return Wait.For(base.EndAnimation());
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> NextWord()
    {
        yield return Wait.Seconds(BetweenWords);
        GetNewWord();
        VoiceHint();
    }

    private void GetNewWord()
    {
        Dice.ShuffleOutOfPlace(Slots);
        Current = Slots[0];
        var language = BodyLanguages.FirstOrDefault(known => known.Language == Main.Instance.UserInfo.Language);
        var shown = language?.GetTranslation(Current.Word) ?? Current.Word;
        Log.Info($" current word {Current.Word} and its translation: {shown}");
        TextController.Init(shown);

        var onBody = BodyStrings.Contains(Current.Word);
        Head.Anchor.SetRelativePositionSmoothie(null, onBody ? Head.HiddenY : Head.ShownY, SlideTime);
        Body.Anchor.SetRelativePositionSmoothie(null, onBody ? Body.ShownY : Body.HiddenY, SlideTime);
    }

    public void VoiceHint() => AudioLibrary.Of<BodyPartAudioLibrary>().PlayName(Current.Type);

    private void React(string animation)
    {
        Head.Rig.Play(animation, thenLoop: Idle);
        Body.Rig.Play(animation, thenLoop: Idle);
    }

    /// <summary>One word: where to tap, what is said, and the English for it.</summary>
    public sealed record BodySlots(BodyContext Group, BodyPartName Type, string Word);

    /// <summary>A character, and the offsets of its anchor at which it is in view and out of it.</summary>
    public sealed record BodyView(Rig Rig, PositionRelativeToDeviceBounds Anchor, float ShownY, float HiddenY);
}
