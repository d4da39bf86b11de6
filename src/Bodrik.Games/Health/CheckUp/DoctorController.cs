using Bodrik.Games.Health.CheckUp.Sight;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>Leads Zelka through her examinations, one after another. The last step ends the game.</summary>
public sealed class DoctorController : Minigame
{
    private const float PauseBetweenSteps = 0.3f;

    private static readonly Vec2 CheerHidePosition = (3.5, -10);
    private static readonly Vec2 CheerShowPosition = (3.5, -2);

    private bool _cheer;

    public required IReadOnlyList<Step> Steps { get; init; }
    public required CheckList CheckList { get; init; }
    public required IReadOnlyList<GlassesZelka> ZellkaGlases { get; init; }
    public required InGameCharacter InGameCharacter { get; init; }

    /// <summary>From a request for the next step until that step is in. Further requests are ignored meanwhile.</summary>
    public bool IsHandingOver => Sequence.IsHandingOver;

    private StepSequence Sequence => field ??= new(this, Steps) { Pause = PauseBetweenSteps, Leaving = Leave };

    /// <summary>Goes on to the next examination, with Bodrik cheering if asked. After the last, the game is won.</summary>
    public void NextStep(bool requiresBodrikIngame)
    {
        if (IsHandingOver)
            return;
        _cheer = requiresBodrikIngame;
        Sequence.Next(fade: Sequence.Index + 1 < Steps.Count);
    }

    /// <summary>Has Zelka wear these glasses for the rest of her visit.</summary>
    public void UpdateGlasses(Sprite chosen)
    {
        foreach (var glasses in ZellkaGlases)
            glasses.SetSpriteRenderer(chosen.Drawing);
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<CheckUpAudioLibrary>().BackgroundMusic;

    public override void OnWrongAnswer()
    {
        InGameCharacter.StartLoseAnimation();
        base.OnWrongAnswer();
    }

    protected override void Start()
    {
        base.Start();
        Sequence.Finished += () => End(victory: true);
        NextStep(requiresBodrikIngame: false);
    }

    private IEnumerator<Wait> Leave(Step finished)
    {
        if (_cheer)
        {
            InGameCharacter.ChangeHideAndShowPos(CheerHidePosition, CheerShowPosition);
            InGameCharacter.StartWinAnimation();
        }

        // The three tests of sight share the tick that follows the glasses, and the party gets none.
        if (finished is not (PixelStep or LookStep or EndStep))
            yield return Run(CheckList.Show());
    }
}
