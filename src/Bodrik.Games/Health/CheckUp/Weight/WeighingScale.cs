namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The mended scale, which counts up to Zelka's weight.</summary>
public sealed class WeighingScale : Component
{
    private const float CountTime = 0.1f;

    /// <summary>Zelka on the scale; inactive until she is weighed.</summary>
    public required Rig OnTheScale { get; init; }

    /// <summary>Zelka beside the scale, who leaves as she steps on.</summary>
    public required Rig Waiting { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required IReadOnlyList<string> Idles { get; init; }
    public required IReadOnlyList<string> Cheers { get; init; }
    public required Clip WeighSound { get; init; }
    public required Label ReadOut { get; init; }
    public int Weight { get; init; } = 12;

    /// <summary>Raised once the weight has been read out.</summary>
    public event Action? Weighed;

    public void Weigh() => Run(Weighing());

    private IEnumerator<Wait> Weighing()
    {
        (OnTheScale.Object.Active, Waiting.Object.Active) = (true, false);
        OnTheScale.Play(Dice.Pick(Idles), loop: true);
        yield return Wait.Seconds(0.5f);

        ManagerSound.PlaySound(WeighSound);
        for (var kilos = 1; kilos <= Weight; kilos++)
        {
            ReadOut.Text = $"{kilos}";
            yield return Wait.Seconds(CountTime);
        }

        var verdict = AudioLibrary.Of<CheckUpAudioLibrary>().Weighed;
        var readOut = ReadOut.Object;
        var spoken = verdict.Speak(cutPrevious: true);
        readOut.Scale(1.5f, 0.2f, SoftLoop, onComplete: () => ProgressEffects.Get.WinParticlesBurst(readOut.Position));
        OnTheScale.Play(Dice.Pick(Cheers), loop: true);
        Bodrik.StartWinAnimation();
        yield return spoken;
        Weighed?.Invoke();
    }
}
