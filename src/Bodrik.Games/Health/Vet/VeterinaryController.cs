/*
 * Runs the vet game as a chain of phases. OnStartMinigame plays the intro and leads to BeginPhase,
 * which hands OnFinishPhase to the phase as its callback. When the phase calls back, the index
 * moves on and InitDelayBetweenPhases waits before the next BeginPhase, or the game ends in
 * victory after the last. CurrentPhaseIndex is the one shared state, and it picks both the phase
 * and its line.
 */
using Bodrik.Core.Kit.Cameras;
using Bodrik.Core.Kit.Phases;

namespace Bodrik.Games.Health.Vet;

/// <summary>Leads the dog's visit through its phases in order, each with its line, and wins after the last.</summary>
public sealed class VeterinaryController : Minigame
{
    private const float FadeRise = 0.3f;
    private const float FadeHold = 1;
    /// <summary>
    /// Times both the wait after the win effect and the delay before Bodrik is hidden, so changing
    /// it moves both.
    /// </summary>
    private const float EndPause = 2.5f;

    public required CameraController CameraController { get; init; }
    public required IReadOnlyList<PhaseController> MinigamePhases { get; init; }
    public float DelayBetweenPhases { get; init; } = 1;

    /// <summary>The phase to begin at, for trying one out.</summary>
    public int DebugInitialPhase { get; init; }

    /// <summary>Goes once the game is won.</summary>
    public SceneObject? Bodrik { get; init; }

    public int CurrentPhaseIndex { get; private set; }
    /// <summary>
    /// Null once the last phase has finished, because the index then equals the count.
    /// </summary>
    public PhaseController? CurrentPhase =>
        CurrentPhaseIndex < MinigamePhases.Count ? MinigamePhases[CurrentPhaseIndex] : null;

    private static VeterinaryAudioLibrary Lines => AudioLibrary.Of<VeterinaryAudioLibrary>();

    /// <summary>Begins the phase at the present index; for a scene to bind.</summary>
    public void NextPhase() => BeginPhase();

    protected override GameAudio BackgroundMusic => Lines.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        Lines.IntroNarration.PlayAsNarration(cutPrevious: false);
        if (DebugInitialPhase != 0)
        {
            Log.Info("Debug Index is active");
            // Must be below MinigamePhases.Count, as BeginPhase indexes the list without a check.
            CurrentPhaseIndex = DebugInitialPhase;
        }
        if (PlayInstructionOnEnter)
            Run(Routines.Do(Lines.IntroNarration.Length, BeginPhase));
        else
            BeginPhase();
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(EndPause);
    }

    protected override void OnEndMinigame()
    {
        if (Bodrik is { } bodrik)
            Run(Routines.Do(EndPause, () => bodrik.Active = false));
    }

    private void BeginPhase()
    {
        var phase = MinigamePhases[CurrentPhaseIndex];
        phase.Object.Active = true;
        phase.StartPhase(OnFinishPhase, CameraController);
        Lines.GetPhaseNarration(CurrentPhaseIndex).PlayAsNarration(cutPrevious: false);
    }

    private void OnFinishPhase()
    {
        // Taken before the index moves, so that the fade setting is that of the phase just ended.
        var finished = MinigamePhases[CurrentPhaseIndex];
        CurrentPhaseIndex++;
        if (CurrentPhaseIndex < MinigamePhases.Count)
            Run(InitDelayBetweenPhases(finished.FadeToNextPhase));
        else
            End(victory: true);
    }

    private IEnumerator<Wait> InitDelayBetweenPhases(bool fade)
    {
        if (fade)
        {
            // The wait is split around the fade, so its total stays the same. With the default of
            // 1, the fade is called at 0.5 s and the next phase begins at 1 s, 0.2 s after the 0.3
            // s rise.
            yield return Wait.Seconds(DelayBetweenPhases / 2);
            Fade.Instance.GenericGameFade(FadeRise, FadeHold);
            yield return Wait.Seconds(DelayBetweenPhases / 2);
        }
        else
            yield return Wait.Seconds(DelayBetweenPhases);
        BeginPhase();
    }
}
