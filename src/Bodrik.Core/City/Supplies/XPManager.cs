/*
 * Holds the experience and the unlock level, works out the bar's fill and announces a level-up.
 * Only LoadXP changes the experience. UpdateBarNormalizedXP prepares the fill and may raise the
 * level, but the bar moves and OnLevelUp is raised in OnParticlesReachBarView, so the update has
 * to come first. MoveXpBarToNextBuilding supplies the bar; without a live one the fill is skipped,
 * yet the level-up still goes out.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Street;

namespace Bodrik.Core.City.Supplies;

/// <summary>The city's level and the experience towards the next. A new city is complete, so neither grows.</summary>
public sealed class XPManager : Component
{
    private const float FullBarTime = 1;

    private float _currentXP;
    private int _unlockLevel = 1;
    private float _xpRequiredForNextLevel = 200;
    private float _normalizedXP;
    private bool _waitForParticlesToUpdateLevelUp;
    private XPBarView? _barView;

    public required BuildingSettings BuildingSettings { get; init; }
    public required Template<XPBarView> BarViewTemplate { get; init; }

    public Signal OnLevelUp { get; } = new();

    public int CurrentLevel => _unlockLevel - 1;

    private IReadOnlyList<float> Thresholds => BuildingSettings.LevelXPThreshold;

    /// <summary>A townsperson was delivered: the experience is saved as it stands.</summary>
    public void AddXP() => DataManager.SaveData(DataPath.UserXP, _currentXP);

    public void LoadXP()
    {
        _currentXP = DataManager.LoadData<float>(DataPath.UserXP);
        _unlockLevel = DataManager.LoadData<GlobalBuildingData>(DataPath.Buildings)?.CurrentUnlockIndex ?? 1;
    }

    /// <summary>
    /// The cast truncates, so 99.9 gives 99. Thresholds needs an entry at _unlockLevel.
    /// </summary>
    public int GetXPLeftToLevelUp() => (int)(Thresholds[_unlockLevel] - _currentXP);

    /// <summary>
    /// Counts thresholds from the start up to the first one not reached, and gives at least 1: with
    /// 0, 200 and 500, an experience of 250 gives 2.
    /// </summary>
    public int GetCurrentLevelByXP() => Math.Max(1, Thresholds.TakeWhile(needed => needed <= _currentXP).Count());

    public void UpdateBarNormalizedXP()
    {
        if (_currentXP < _xpRequiredForNextLevel)
        {
            _normalizedXP = Scalar.Progress(
                CurrentLevel > 0 ? Thresholds[CurrentLevel] : 0,
                Thresholds[_unlockLevel],
                _currentXP
            );
            return;
        }
        (_waitForParticlesToUpdateLevelUp, _normalizedXP) = (true, 1);
        // Incremented before the lookup: from 1, the level becomes 2 and Thresholds[2] is the new
        // goal.
        _xpRequiredForNextLevel = Thresholds[++_unlockLevel];
        Log.Info($"Unlock level ++ ({_unlockLevel})");
    }

    public void OnParticlesReachBarView()
    {
        _barView.IfAlive()?.SetAmount(_normalizedXP, instant: false);
        if (!_waitForParticlesToUpdateLevelUp)
            return;
        // Cleared so that later particles do not announce the same level again.
        _waitForParticlesToUpdateLevelUp = false;
        AudioLibrary.Of<CityMenuAudioLibrary>().OnFullProgressBar.Play();
        OnLevelUp.Raise();
        // One second outlasts the bar's 0.42 s fill and 0.25 s shrink, so neither is cut off.
        Run(Routines.Do(FullBarTime, () => _barView.IfAlive()?.Object.Active = false));
    }

    /// <summary>Shows the bar at the building under construction, making it if this city has none.</summary>
    public void MoveXpBarToNextBuilding(BuildingView inProgress)
    {
        _barView = _barView.IfAlive() ?? inProgress.Root.Spawn(BarViewTemplate);
        _barView.Reappear(inProgress.Root, inProgress.IsUpperBuilding);
        _barView.SetNextUnlockSprite(inProgress.Icon, doEffect: true);
    }

    [AddToDevPanel("Level Up")]
    private static void LevelUp() => CityServices.Get.XPManager.AddXP();
}
