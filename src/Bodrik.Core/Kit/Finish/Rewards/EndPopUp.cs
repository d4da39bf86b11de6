namespace Bodrik.Core.Kit.Finish.Rewards;

/// <summary>An ending in three pages: a rock to crack, the coins that were in it, and the way on.</summary>
public sealed class EndPopUp : Component
{
    private const float CracksByItselfAfter = 7;
    private const float CrackTime = 1;
    private const float CoinsOutTime = 2;

    private bool _skip;
    private bool _rewardAppeared;
    private bool _quit;

    public required int Reward { get; set; }
    public int BonusMultiplier { get; init; } = 3;
    public required Label WellDoneText { get; init; }
    public required Label BaseReward { get; init; }
    public required Label BonusReward { get; init; }
    public required Rig Puzzle { get; init; }
    public required ClipPlayer RockEnd { get; init; }
    public required Button RockButton { get; init; }

    /// <summary>Heard at each blow of the hammer.</summary>
    public required Clip Hit { get; init; }
    public required ClipPlayer CoinsEnd { get; init; }
    public required SceneObject AgainEnd { get; init; }

    /// <summary>What is left of the round, to be destroyed when the popup goes.</summary>
    public SceneObject? CurrObj { get; set; }

    public static string WellDoneIn(string language) =>
        language switch
        {
            "ko" => "잘 했어요!",
            "es" => "Muy Bien",
            "it" => "Molto Bene!",
            "la" => "¡Muy Bien!",
            "ru" => "Молодец!",
            "fr" => "Très Bien!",
            "de" => "Gut Gemacht!",
            "pt" => "Muito Bem!!!",
            _ => "Well Done!",
        };

    public void Skip() => (_skip, RockButton.Interactable) = (true, false);

    public void ReturnPhase()
    {
        if (_quit)
            return;
        _quit = true;
        CoinsEnd.Play("Popup_Out");
        Run(Routines.Do(CoinsOutTime, () => (CoinsEnd.Object.Active, AgainEnd.Active) = (false, true)));
    }

    public void PuzzleAnim() => Puzzle.Queue("open");

    public void ResetObj()
    {
        CurrObj.IfAlive()?.Destroy();
        Puzzle.ClearTrack();
        Object.Active = AgainEnd.Active = false;
        RockEnd.Object.Active = true;
    }

    protected override void Wake() => RockEnd.EventReached += OnRockEvent;

    protected override void OnEnabled()
    {
        WellDoneText.Text = WellDoneIn(ManagerUser.UserInfo.Language);
        _skip = _rewardAppeared = _quit = false;
        RockButton.Interactable = true;
        Run(Routines.Do(CracksByItselfAfter, () => _skip = true));
    }

    protected override void Tick()
    {
        if (!_skip || _rewardAppeared)
            return;
        _rewardAppeared = true;
        RockEnd.Play("Rock");
        Run(Routines.Do(CrackTime, () => (RockEnd.Object.Active, CoinsEnd.Object.Active) = (false, true)));
    }

    // The clip of the rock tells each blow of the hammer, and the crack, which lets the coins out.
    private void OnRockEvent(string name)
    {
        if (name == "hit")
        {
            ManagerSound.PlaySound(Hit);
            return;
        }
        (BaseReward.Text, BonusReward.Text) = ($"+ {Reward}", $"+ {Reward * BonusMultiplier}");
        CoinsEnd.Object.Active = true;
    }
}
