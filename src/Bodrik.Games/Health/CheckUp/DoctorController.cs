using Bodrik.Games.Health.CheckUp.Sight;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>Leads Zelka through her examinations, one after another. The last step ends the game.</summary>
public sealed class DoctorController : Minigame
{
    private const float PauseBetweenSteps = 0.3f;

    private static readonly Vec2 CheerHidePosition = (3.5, -10);
    private static readonly Vec2 CheerShowPosition = (3.5, -2);

    private int _index;

    public required IReadOnlyList<Step> Steps { get; init; }
    public required CheckList CheckList { get; init; }
    public required IReadOnlyList<GlassesZelka> ZellkaGlases { get; init; }
    public required InGameCharacter InGameCharacter { get; init; }

    /// <summary>From a request for the next step until that step is in. Further requests are ignored meanwhile.</summary>
    public bool IsHandingOver { get; private set; }

    public void NextStep(bool requiresBodrikIngame) => Run(NextStepRoutine(requiresBodrikIngame));

    /// <summary>Has Zelka wear these glasses for the rest of her visit.</summary>
    public void UpdateGlasses(Sprite chosen)
    {
        foreach (var glasses in ZellkaGlases)
            glasses.SetSpriteRenderer(chosen.Drawing);
    }

    public override void OnWrongAnswer()
    {
        InGameCharacter.StartLoseAnimation();
        base.OnWrongAnswer();
    }

    protected override void Start()
    {
        base.Start();
        NextStep(requiresBodrikIngame: false);
    }

    private IEnumerator<Wait> NextStepRoutine(bool requiresBodrikIngame)
    {
        if (IsHandingOver)
            yield break;
        IsHandingOver = true;
        if (_index > 0)
            yield return Wait.For(Leave(Steps[_index - 1], requiresBodrikIngame));
        yield return Run(Steps[_index].StartStep());
        _index++;
        IsHandingOver = false;
    }

    private IEnumerator<Wait> Leave(Step finished, bool cheer)
    {
        if (cheer)
        {
            InGameCharacter.ChangeHideAndShowPos(CheerHidePosition, CheerShowPosition);
            InGameCharacter.StartWinAnimation();
        }

        // The three tests of sight share the tick that follows the glasses.
        if (finished is not (PixelStep or LookStep))
            yield return Run(CheckList.Show());

        Fade.Instance.GenericGameFade(raise: 0.1f, duration: 1);
        yield return Run(finished.EndStep());
        yield return Wait.Seconds(PauseBetweenSteps);
    }
}
