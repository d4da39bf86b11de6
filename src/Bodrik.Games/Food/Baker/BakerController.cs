namespace Bodrik.Games.Food.Baker;

/// <summary>A cake to decorate. It cannot be lost: it ends won when the scene calls <see cref="DelayedEnd"/>.</summary>
public sealed class BakerController : Minigame
{
    private const float InstructionWait = 1;

    /// <summary>Seconds between the cheer and the end.</summary>
    public float EndDelay { get; init; } = 1;

    /// <summary>Keeps <see cref="OnInstructionsDone"/> from being raised at the start.</summary>
    public bool DoNotTriggerOnTutorial { get; init; }

    /// <summary>Hidden as the game ends.</summary>
    public required SceneObject Bodrik { get; init; }

    /// <summary>Raised a second after the start.</summary>
    public event Action? OnInstructionsDone;

    public void DelayedEnd() => Run(Celebrate());

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BakerAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (DoNotTriggerOnTutorial)
            return;
        Log.Info("time must change for instruction narration length");
        Run(Routines.Do(InstructionWait, () => OnInstructionsDone?.Invoke()));
    }

    protected override void OnEndMinigame() => Bodrik.Active = false;

    private IEnumerator<Wait> Celebrate()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
    }
}
