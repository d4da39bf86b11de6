using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Tutorial;

/// <summary>Leads the first run through its steps, by calling out a step's number until some step answers to it.</summary>
public sealed class TutorialManager : Component, ITutorial
{
    /// <summary>The stored step that means the tutorial is over.</summary>
    public const int Finished = 7;

    private const int FinishedInAutoProgress = 3;

    // The steps that lie between the city and the end of the first game.
    private const int OpenAllGames = 3;
    private const int ChooseGame = 4;
    private const int FinishGame = 5;

    private Routine? _stepLoop;
    private bool _stepInProgress;

    public int CurrentStep { get; private set; } = 1;
    public bool IsTutorialInProgress { get; private set; }

    internal Signal<int> OnInitNextStep { get; } = new();

    private static ABTestManager Test => Main.Instance.ABTestManager;
    private static int TotalSteps => Test.IsAutoProgressMode() ? FinishedInAutoProgress : Finished;

    public void OnCompleteStep()
    {
        if (!IsTutorialInProgress)
            return;
        DataManager.SaveData(DataPath.Tutorial, ++CurrentStep);
        if (CurrentStep == TotalSteps)
            OnTutorialFinished();
        else
            BeginCurrentStep();
    }

    public void AddToFinishScreen(NewFinishScreen popup) => TutorialParts.AddToFinishScreen(popup);

    internal void SetStepInProgress() => _stepInProgress = true;

    /// <summary>The back key may have taken a running step away with its scene, so the city takes it up again.</summary>
    internal void OnCityWoke()
    {
        // A finish screen that is still shrinking away is about to end its step.
        if (!IsTutorialInProgress || (CurrentStep == FinishGame && _stepInProgress))
            return;
        if (Test.IsAutoProgressMode())
            CurrentStep = 1;
        else if (CurrentStep is ChooseGame or FinishGame)
            CurrentStep = OpenAllGames;
        _stepInProgress = false;
        _stepLoop?.Stop();
        _stepLoop = Run(Routines.Do(0, BeginCurrentStep));
    }

    protected override void Start() => Run(WaitForRemoteConfig());

    private IEnumerator<Wait> WaitForRemoteConfig()
    {
        while (!Test.HasABTestSet())
            yield return Wait.NextFrame;
        LoadProgress();
        if (CurrentStep == TotalSteps || !Main.Instance.GameSettings.TutorialEnabled)
            yield break;
        Log.Info("Initializing Tutorial");
        IsTutorialInProgress = true;
        BeginCurrentStep();
    }

    private void LoadProgress()
    {
        // Only the tutorial's own file, read whole and proven, can tell of a tutorial left half done, since that costs
        // the child everything else. A file that is missing, damaged or unproven beside anything of the tutorial's,
        // a last copy that holds an earlier step among them, or a step past the ends, counts as finished.
        if (DataManager.TryLoadProven<int>(DataPath.Tutorial, out var stored) && stored is >= 1 and <= Finished)
            CurrentStep = Math.Min(stored, TotalSteps);
        else if (DataManager.IsThereStoredData<int>(DataPath.Tutorial) || DataManager.WasSetAside(DataPath.Tutorial))
        {
            CurrentStep = TotalSteps;
            DataManager.SaveData(DataPath.Tutorial, Finished);
        }

        if (CurrentStep > 1 && CurrentStep < TotalSteps)
            RestartGameData();
    }

    private void RestartGameData()
    {
        Log.Info("Tutorial interrumpted, reseting all data");
        DataManager.DeleteAllData();
        Test.SettleVariant();
        DataManager.SaveData(DataPath.Tutorial, CurrentStep = 1);
    }

    private void BeginCurrentStep()
    {
        _stepInProgress = false;
        _stepLoop?.Stop();
        _stepLoop = Run(StepLoop());
    }

    private IEnumerator<Wait> StepLoop()
    {
        while (!_stepInProgress && IsTutorialInProgress)
        {
            OnInitNextStep.Raise(CurrentStep);
            yield return Wait.NextFrame;
        }
    }

    private void OnTutorialFinished()
    {
        IsTutorialInProgress = false;
        foreach (var building in Game.Scenes.FindAll<BuildingView>())
        {
            building.UnblockPlayButton();
            building.ShowPlayButton();
        }
    }
}
