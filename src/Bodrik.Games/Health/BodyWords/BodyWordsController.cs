namespace Bodrik.Games.Health.BodyWords;

/// <summary>Shows and says a word, and the child taps that part of the body.</summary>
public sealed class BodyWordsController : Minigame
{
    private const float IntroTime = 2.5f;
    private const float HintDelay = 1.5f;
    private const float BetweenWords = 2;
    private const float SlideTime = 0.25f;

    private bool _answered;

    public required WordBubble Bubble { get; init; }
    public required BodyView Head { get; init; }
    public required BodyView Body { get; init; }

    /// <summary>The words still to play.</summary>
    public required List<WordSpots> Words { get; init; }

    /// <summary>The English words that the body view shows; the head view shows the others.</summary>
    public required IReadOnlyList<string> OnTheBody { get; init; }
    public required IReadOnlyList<BodyLanguage> Languages { get; init; }
    public required string Idle { get; init; }
    public required string Ok { get; init; }
    public required string Wrong { get; init; }

    /// <summary>The word being asked, or just answered.</summary>
    public WordSpots Current { get; private set; } = null!;

    /// <summary>Judges a tap.</summary>
    public void Tapped(Spot spot)
    {
        if (GameFinished || _answered)
            return;
        if (!Current.IsAnsweredBy(spot.Part))
        {
            OnWrongAnswer();
            Hints.Missed();
            return;
        }
        Hints.Clear();
        // Every part stays to be tapped, so that a word asked later is answered as wrong on a part answered before.
        _answered = true;
        ProgressEffects.Get.SmallStep(spot.Object.Position);
        React(Ok);
        NextRound();
    }

    /// <summary>Says the word being asked.</summary>
    public void SayWord() => AudioLibrary.Of<BodyPartAudioLibrary>().PlayName(Current.Spots.Part);

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BodyWordsAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.GameLost();
        React(Wrong);
        base.OnWrongAnswer();
    }

    protected override void Start()
    {
        ProgressEffects.Get.SetOffscreenCharacterPosition(PeekPlace.Right);
        AudioLibrary.Of<BodyWordsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        base.Start();
        AskNewWord();
        ShowWordAgain(HintDelay);
        Run(Routines.Do(IntroTime, SayWord));
    }

    protected override void OnNextRound()
    {
        Words.Remove(Current);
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
        AskNewWord();
        SayWord();
        ShowWordAgain(HandHints.Stuck);
    }

    // The hand taps the part asked for whenever she stops, or lifts her finger from another part.
    private void ShowWordAgain(float firstAfter) => Hints.Again(() => Hints.Tap(Current.Spots.AnySpot()), firstAfter);

    private void AskNewWord()
    {
        Dice.ShuffleOutOfPlace(Words);
        (Current, _answered) = (Words[0], false);
        var language = Languages.FirstOrDefault(known => known.Language == Main.Instance.UserInfo.Language);
        var shown = language?.Translate(Current.English) ?? Current.English;
        Log.Info($" current word {Current.English} and its translation: {shown}");
        Bubble.Show(shown);

        var onBody = OnTheBody.Contains(Current.English);
        Head.Anchor.SetRelativePositionSmoothie(null, onBody ? Head.HiddenY : Head.ShownY, SlideTime);
        Body.Anchor.SetRelativePositionSmoothie(null, onBody ? Body.ShownY : Body.HiddenY, SlideTime);
    }

    private void React(string animation)
    {
        Head.Rig.Play(animation, thenLoop: Idle);
        Body.Rig.Play(animation, thenLoop: Idle);
    }

    /// <summary>
    /// One word: the spots that answer it, its English, by which it is shown in every language, and the other parts that
    /// a child may well tap for it.
    /// </summary>
    public sealed record WordSpots(BodySpots Spots, string English, IReadOnlyList<BodyPartName> AlsoAnswers)
    {
        public bool IsAnsweredBy(BodyPartName part) => part == Spots.Part || AlsoAnswers.Contains(part);
    }

    /// <summary>A character, and the offsets of its anchor at which it is in view and out of it.</summary>
    public sealed record BodyView(Rig Rig, PositionRelativeToDeviceBounds Anchor, float ShownY, float HiddenY);
}
