namespace Bodrik.Games.Board.Memory;

/// <summary>The game of pairs: two cards are turned at a time, and a round ends when all lie face up.</summary>
public sealed partial class Controller : Minigame
{
    private const float TiltDegrees = 20;
    private const float TiltTime = 0.8f;
    private const float TimeBetweenBows = 0.1f;

    private Card? _firstOfTry;
    private int _pairsFound;

    public required Clip CardFlipSound { get; init; }

    /// <summary>Seconds for which two cards that do not match stay face up.</summary>
    public required float WaitTimeOnError { get; init; }

    /// <summary>Plays on the child's side.</summary>
    public required InGameCharacter MainCharacter { get; init; }

    /// <summary>The opponent.</summary>
    public required InGameCharacter InGameCharacter { get; init; }

    public void PlayCardFlipSound() => ManagerSound.PlaySound(CardFlipSound);

    /// <summary>Judges a card that has finished turning face up.</summary>
    public void FlipCard(int id, int pos)
    {
        if (GameFinished)
            return;
        var card = Cards[pos];
        if (_firstOfTry is not { } first)
        {
            _firstOfTry = card;
            Hints.Tap(Cards[card.Sibling].Object.Position);
            return;
        }

        _firstOfTry = null;
        if (first.Id == id)
            KeepPair(first, card);
        else
            Run(TurnBackOnError(first, card));
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<MemoryAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        ProgressEffects.Get.WrongStep(playNarration: false);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
    }

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<MemoryAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        Utils.ShuffleArray(Images);
        RoundsToComplete = Levels.Count;
        OnNextRound();
    }

    protected override void OnEndMinigame()
    {
        MainCharacter.TapArea.Enabled = InGameCharacter.TapArea.Enabled = false;
        Hints.End();
        BlockerClicks.Active = true;
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        MainCharacter.StartWinAnimation(force: true, loop: true);
        InGameCharacter.StartLoseAnimation(force: true, loop: true);
        foreach (var card in Cards)
        {
            Celebrate(card);
            yield return Wait.Seconds(TimeBetweenBows);
        }

        MainCharacter.JumpAway();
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
        MainCharacter.StartGoodActionAnimation();
        InGameCharacter.StartLoseAnimation();
        if (++_pairsFound * 2 < CardsInRound)
            return;
        _pairsFound = 0;
        NextRound();
    }

    private IEnumerator<Wait> TurnBackOnError(Card first, Card second)
    {
        OnWrongAnswer();
        InGameCharacter.StartGoodActionAnimation();
        yield return Wait.Seconds(WaitTimeOnError);
        first.StartFlipBack();
        second.StartFlipBack();
    }
}
