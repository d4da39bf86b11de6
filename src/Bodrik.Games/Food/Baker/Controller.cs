namespace Bodrik.Games.Food.Baker;

/// <summary>A cake to decorate. It cannot be lost: it ends won once the child taps the tick.</summary>
public sealed class Controller : Minigame
{
    private const float InstructionWait = 1;

    /// <summary>Seconds between the cheer and the end.</summary>
    public float EndDelay { get; init; } = 1;

    /// <summary>Hidden as the game ends.</summary>
    public required SceneObject Bodrik { get; init; }

    /// <summary>Raised a second after the start, as the instruction ends.</summary>
    public event Action? InstructionsDone;

    /// <summary>The cake is finished: a cheer, and the game is won.</summary>
    public void Finish() => Run(Celebrate());

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<BakerAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame() => Run(Routines.Do(InstructionWait, () => InstructionsDone?.Invoke()));

    protected override void OnEndMinigame() => Bodrik.Active = false;

    private IEnumerator<Wait> Celebrate()
    {
        ProgressEffects.Get.GameWin(particlesSize: 1);
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
    }
}
