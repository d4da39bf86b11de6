namespace Bodrik.Core.Kit.Finish;

/// <summary>Ends every game: Bodrik cheers or takes heart, and the child goes back or plays again. Each is used once.</summary>
public sealed partial class NewFinishScreen : PopupController
{
    private const float WellDoneHold = 0.5f;
    private const float ReplayDelay = 1.2f;
    private const float ChromeDelayAfterReset = 2;

    // With fewer everyday parts than these, the child has dressed him up herself.
    private const int EverydayParts = 4;

    private bool _restarting;

    public required InGameCharacter MainCharacter { get; init; }
    public required WellDoneScreen WellDoneScreen { get; init; }
    public required PlayAgainScreen PlayAgainScreen { get; init; }
    public required LoseScreen LostScreen { get; init; }

    /// <summary>Switched on for a won game.</summary>
    public required IReadOnlyList<SceneObject> WonScenery { get; init; }

    /// <summary>Switched on for a lost game.</summary>
    public required IReadOnlyList<SceneObject> LostScenery { get; init; }

    /// <summary>Shows the game's profession.</summary>
    public required Sprite Emblem { get; init; }

    public bool Victory { get; private set; }

    public void SetupAndShow(GameId gameID, bool wonGame)
    {
        Victory = wonGame;
        var outfit = SkinsSettings.GetSkinByGame(gameID);
        Emblem.Drawing = outfit?.GameIcon;

        var chosen = DataManager.LoadData<SkinStoredData>(DataPath.DresserSkin)?.EquippedParts;
        if (chosen is { Count: > 0 } && chosen.Count(part => part.Contains("normal_")) < EverydayParts)
            MainCharacter.SetSkinByString(chosen);
        else
            MainCharacter.SetSkinByCurrentGame(outfit);
        Show();
    }

    public override void Show()
    {
        base.Show();
        foreach (var scenery in Victory ? WonScenery : LostScenery)
            scenery.Active = true;
        ManagerSound.StopMusic();
        Run(Victory ? StartVictoryAnimation() : LostScreen.InAnimation());
    }

    public void GoBack()
    {
        HideAnimated();
        Main.Instance.OnClickBack();
    }

    public void RestartGame()
    {
        Transition.PlayOrigin = "Replay";
        if (_restarting)
            return;
        _restarting = true;
        Run(Replay());
    }

    public void Reset()
    {
        WellDoneScreen.Reset();
        PlayAgainScreen.Reset();
        LostScreen.Reset();
        _batteriesScreen?.Reset();
    }

    protected override void Start() => HideChrome();

    protected override void Tick()
    {
        // Letter keys arrive in developer mode only.
        if (!Game.Keys.WentDown(Key.R))
            return;
        ManagerSound.StopMusic();
        ManagerSound.StopNarration();
        Reset();
        Run(Routines.Do(ChromeDelayAfterReset, HideChrome));
    }

    private static void HideChrome() => Main.Instance.UIController.ApplyCanvasState(UIState.Hidden);

    private IEnumerator<Wait> StartVictoryAnimation()
    {
        yield return Wait.For(WellDoneScreen.InAnimation());
        yield return Wait.Seconds(WellDoneHold);
        // Straight on to the choice, he stays in sight and steps aside to the buttons; anything between needs the room.
        var choiceNext = _interludes.Count == 0 && !Main.Instance.Service<ITutorial>().IsTutorialInProgress;
        yield return Wait.For(WellDoneScreen.OutAnimation(heroStays: choiceNext));
        while (_interludes.TryDequeue(out var interlude))
            yield return Wait.For(interlude);
        if (!Main.Instance.Service<ITutorial>().IsTutorialInProgress)
        {
            yield return Wait.For(PlayAgainScreen.InAnimation());
            yield break;
        }
        if (Main.Instance.ABTestManager.IsAutoProgressMode())
            Main.Instance.Service<ITutorial>().OnCompleteStep();
        GoBack();
    }

    private IEnumerator<Wait> Replay()
    {
        ManagerSound.StopMusic();
        yield return Wait.Seconds(ReplayDelay);

        // Or the new game's instruction would wait behind the question that she has just answered.
        ManagerSound.ClearNarrationQueue();
        ManagerSound.StopNarration();
        CodeAnimation.StopAll();
        Transition.Load(ManagerScenes.ActiveScene);
        HideAnimated();
    }
}
