namespace Bodrik.Games.Board.Memory;

/// <summary>The game of pairs: two cards are turned at a time, and a round ends when all lie face up.</summary>
public sealed partial class Controller : Minigame
{
    private const float TiltDegrees = 20;
    private const float TiltTime = 0.8f;
    private const float TimeBetweenBows = 0.1f;

    private Card? _firstOfTry;
    private int _pairsFound;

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

    private void KeepPair(Card first, Card second)
    {
        Hints.End();
        Celebrate(first);
        Celebrate(second);
        Bodrik.StartGoodActionAnimation();
        Opponent.StartLoseAnimation();
        if (++_pairsFound * 2 < CardsInRound)
            return;
        _pairsFound = 0;
        NextRound();
    }

    private IEnumerator<Wait> TurnBack(Card first, Card second)
    {
        OnWrongAnswer();
        Opponent.StartGoodActionAnimation();
        yield return Wait.Seconds(MismatchTime);
        first.TurnDown();
        second.TurnDown();
    }
}
