using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Games.Health.Vet;

/// <summary>Leads the dog's visit through its steps in order, each with its line, and wins after the last.</summary>
public sealed class VetController : Minigame
{
    private const float FadeRise = 0.3f;
    private const float FadeHold = 1;
    private const float EndPause = 2.5f;

    public required CameraController Camera { get; init; }

    /// <summary>In playing order.</summary>
    public required IReadOnlyList<Step> Steps { get; init; }

    /// <summary>Seconds from the end of one step to the start of the next. A step that fades to the next does so halfway.</summary>
    public float PauseBetweenSteps { get; init; } = 1;

    /// <summary>The place of the step to begin at, for trying one out.</summary>
    public int FirstStep { get; init; }

    /// <summary>Goes once the game is won.</summary>
    public SceneObject? Bodrik { get; init; }

    public StepSequence Sequence =>
        field ??= new(this, Steps)
        {
            Camera = Camera,
            Pause = PauseBetweenSteps / 2,
            FadeRise = FadeRise,
            FadeHold = FadeHold,
            Leaving = Leave,
        };

    private static VetAudioLibrary Lines => AudioLibrary.Of<VetAudioLibrary>();

    protected override GameAudio BackgroundMusic => Lines.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        Lines.IntroNarration.PlayAsNarration(cutPrevious: false);
        Sequence.Finished += () => End(victory: true);
        if (FirstStep != 0)
            Log.Info($"Beginning at step {FirstStep}, to try it out");
        if (PlayInstructionOnEnter)
            Run(Routines.Do(Lines.IntroNarration.Length, Begin));
        else
            Begin();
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

    private void Begin() => Sequence.Next(to: FirstStep);

    // Half the pause comes before the fade, if there is one, and half after it; after the last step the game is won at once.
    private IEnumerator<Wait> Leave(Step finished)
    {
        if (finished != Steps[^1])
            yield return Wait.Seconds(PauseBetweenSteps / 2);
    }
}
