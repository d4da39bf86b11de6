namespace Bodrik.Games.Learning.Strips;

/// <summary>
/// A picture cut into numbered strips that lie shuffled; the child swaps them until the picture is whole. Each picture
/// has one strip more than the last, and five pictures win. Nothing is wrong.
/// </summary>
public sealed class OrderImagesController : Minigame
{
    private const float NextWait = 1;
    private const float SplitWait = 1.5f;
    private const float EndWait = 1.5f;
    private const float HintSeconds = 1;

    public required SplitController SplitController { get; init; }

    /// <summary>The strips of the present round.</summary>
    public int CurrentSplitTime { get; private set; } = 2;

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<StripsAudioLibrary>().BackgroundMusic;

    protected override void OnEnabled()
    {
        SplitController.OnCorrectSplit += BeforeNextRound;
        SplitController.OnTutorial += HandTutorial;
        SplitController.OnApplyAnswer += DisableHand;
    }

    protected override void OnDisabled()
    {
        SplitController.OnCorrectSplit -= BeforeNextRound;
        SplitController.OnTutorial -= HandTutorial;
        SplitController.OnApplyAnswer -= DisableHand;
    }

    protected override void Start()
    {
        base.Start();
        SplitController.DoSplit(CurrentSplitTime);
        AudioLibrary.Of<StripsAudioLibrary>().Intro.PlayAsNarration(cutPrevious: false);
        ProgressEffects.Get.SetOffscreenCharacterPosition(OffCharacterPosition.LEFT);
    }

    /// <summary>Shows the strip in the leftmost slot going to where it belongs, until the first swap.</summary>
    public void HandTutorial(Vec2 init, Vec2 desire) => Hints.Drag(init, desire, HintSeconds);

    public void DisableHand() => Hints.End();

    public void BeforeNextRound()
    {
        DisableHand();
        ReportProgress((CurrentRound + 1f) / RoundsToComplete);
        ProgressEffects.Get.BigStep(forceOffscreenCharacter: true);
        Run(Routines.Do(NextWait, NextRound));
    }

    protected override void OnNextRound()
    {
        DisableHand();
        CurrentSplitTime++;
        Run(Routines.Do(SplitWait, () => SplitController.DoSplit(CurrentSplitTime)));
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(EndWait);
    }
}
