namespace Bodrik.Games.Board.Memory;

/// <summary>The game of pairs: two cards are turned at a time, and a round ends when all lie face up.</summary>
public sealed partial class Controller : Minigame
{
    private const float TiltDegrees = 20;
    private const float TiltTime = 0.8f;
    private const float TimeBetweenBows = 0.1f;

    private Card? _firstOfTry;
    private int _pairsFound;

    // Until then the hand taps at once where the next card of the pair lies; later, only when she seems lost.
    private bool _firstPairKept;

    public required Clip FlipSound { get; init; }

    /// <summary>Seconds for which two cards that do not match stay face up.</summary>
    public required float MismatchTime { get; init; }

    /// <summary>Plays on the child's side.</summary>
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Opponent { get; init; }

    public void PlayFlipSound() => ManagerSound.PlaySound(FlipSound);

    /// <summary>Judges a card that has finished turning face up.</summary>
    public void Judge(Card card)
    {
        if (GameFinished)
            return;
        if (_firstOfTry is not { } first)
        {
            _firstOfTry = card;
            if (!_firstPairKept)
                Hints.Tap(Cards[card.Partner].Object.Position);
            return;
        }

        _firstOfTry = null;
        if (first.Picture == card.Picture)
            KeepPair(first, card);
        else
            Run(TurnBack(first, card));
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<MemoryAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.WrongStep(playNarration: false);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
    }

    // A round is a deal.
    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<MemoryAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        Dice.Shuffle(Pictures);
        RoundsToComplete = CardsPerRound.Count;
        OnNextRound();
    }

    protected override void OnEndMinigame()
    {
        Bodrik.TapArea.Enabled = Opponent.TapArea.Enabled = false;
        Hints.End();
        Blocker.Active = true;
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        Bodrik.StartWinAnimation(force: true, loop: true);
        Opponent.StartLoseAnimation(force: true, loop: true);
        foreach (var card in Cards)
        {
            Celebrate(card);
            yield return Wait.Seconds(TimeBetweenBows);
        }

        Bodrik.JumpAway();
        yield return Wait.Seconds(1);
        yield return Wait.NextFrame;
    }

    private static void Celebrate(Card card)
    {
        card.Object.LocalRotation = TiltDegrees;
        card.Object.Animate(TiltTime, OutElastic, rotation: 0);
        ProgressEffects.Get.WinParticlesBurst(card.Object);
    }

    /// <summary>Taps the partner of the card she turned, or else both cards of a pair that lies face down.</summary>
    private void ShowPair()
    {
        if (_firstOfTry is { } first)
            Hints.Tap(Cards[first.Partner].Object.Position);
        else if (Cards.FirstOrDefault(card => card.CanBeTurned && Cards[card.Partner].CanBeTurned) is { } card)
            Hints.Tap([card.Object.Position, Cards[card.Partner].Object.Position]);
    }

    private void KeepPair(Card first, Card second)
    {
        _firstPairKept = true;
        Hints.Hide();
        Celebrate(first);
        Celebrate(second);
        Bodrik.StartGoodActionAnimation();
        Opponent.StartLoseAnimation();
        if (++_pairsFound * 2 < CardsInRound)
            return;
        _pairsFound = 0;
        Hints.Clear();
        NextRound();
    }

    private IEnumerator<Wait> TurnBack(Card first, Card second)
    {
        OnWrongAnswer();
        Opponent.StartGoodActionAnimation();
        yield return Wait.Seconds(MismatchTime);
        first.TurnDown();
        second.TurnDown();
        Hints.Missed();
    }
}
