/*
 * Runs the weighing as one timed routine: DoTest swaps the waiting figure for the one on the
 * scale, counts the read-out up, then plays the verdict with the cheering and moves the minigame
 * on.
 */
namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The mended scale, which counts up to Zelka's weight.</summary>
public sealed class WeightMachine : Component
{
    private const float CountTime = 0.1f;

    /// <summary>Zelka on the scale; inactive until she is weighed.</summary>
    public required Rig Skeleton { get; init; }

    /// <summary>Zelka beside the scale, who leaves as she steps on.</summary>
    public required Rig Waiting { get; init; }
    public required InGameCharacter BodrikWorry { get; init; }
    public required IReadOnlyList<string> FrontIdle { get; init; }
    public required IReadOnlyList<string> FrontHappy { get; init; }
    public required Clip Basculaclip { get; init; }
    public required Label TextBascula { get; init; }
    public int Weight { get; init; } = 12;

    public void DoTest() => Run(Weigh());

    private IEnumerator<Wait> Weigh()
    {
        (Skeleton.Object.Active, Waiting.Object.Active) = (true, false);
        Skeleton.Play(Dice.Pick(FrontIdle), loop: true);
        yield return Wait.Seconds(0.5f);

        ManagerSound.PlaySound(Basculaclip);
        // Counts from 1 up to and including Weight, so 12 takes twelve waits of 0.1 seconds, 1.2
        // in all; with a Weight below 1 the read-out keeps its text.
        for (var kilos = 1; kilos <= Weight; kilos++)
        {
            TextBascula.Text = $"{kilos}";
            yield return Wait.Seconds(CountTime);
        }

        var verdict = AudioLibrary.Of<CheckUpAudioLibrary>().DoctorWeight4Narration;
        var readOut = TextBascula.Object;
        // Kept here and waited for only at the end, so the bounce and the cheering run during the
        // speech, while the next step waits for it.
        var spoken = verdict.Speak(cutPrevious: true);
        readOut.Scale(1.5f, 0.2f, SoftLoop, onComplete: () => ProgressEffects.Get.WinParticlesBurst(readOut.Position));
        Skeleton.Play(Dice.Pick(FrontHappy), loop: true);
        BodrikWorry.StartWinAnimation();
        yield return spoken;
        Minigame.As<DoctorController>().NextStep(requiresBodrikIngame: false);
    }
}
