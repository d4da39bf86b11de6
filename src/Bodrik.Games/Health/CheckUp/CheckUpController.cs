using Bodrik.Games.Health.CheckUp.Sight;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>Leads Zelka through her examinations, one after another. The last step ends the game.</summary>
public sealed class CheckUpController : Minigame
{
    private const float PauseBetweenSteps = 0.3f;

    private static readonly Vec2 CheerHidePosition = (3.5, -10);
    private static readonly Vec2 CheerShowPosition = (3.5, -2);

    public required IReadOnlyList<CheckUpStep> Steps { get; init; }
    public required CheckList CheckList { get; init; }
    public required IReadOnlyList<ZelkasGlasses> Glasses { get; init; }
    public required InGameCharacter Bodrik { get; init; }

    /// <summary>From a request for the next step until that step is in. Further requests are ignored meanwhile.</summary>
    public bool IsHandingOver => Sequence.IsHandingOver;

    private StepSequence Sequence => field ??= new(this, Steps) { Pause = PauseBetweenSteps, Leaving = Leave };

    private float StepsDone => (Sequence.Index + 1f) / Steps.Count;

    /// <summary>Has Zelka wear these glasses for the rest of her visit.</summary>
    public void KeepGlasses(Sprite chosen)
    {
        foreach (var glasses in Glasses)
            glasses.Wear(chosen.Drawing);
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CheckUpAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        Bodrik.StartLoseAnimation();
        base.OnWrongAnswer();
    }

    protected override void OnStartMinigame()
    {
        Sequence.Finished += () => End(victory: true);
        Sequence.Next();
    }

    private IEnumerator<Wait> Leave(Step finished)
    {
        var examination = (CheckUpStep)finished;
        ReportProgress(StepsDone);
        if (examination.BodrikCheers)
        {
            Bodrik.ChangeHideAndShowPos(CheerHidePosition, CheerShowPosition);
            Bodrik.StartWinAnimation();
        }

        if (examination.Ticks)
            yield return Run(CheckList.Show());
    }
}
