using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Timers;

/// <summary>Lets the child watch a building's timer, and reports if it runs out while she does.</summary>
public sealed class SkipTimerController : PopupController
{
    private const float LargeScale = 0.6f;
    private const float NormalScale = 0.85f;

    private Action? _onRewardSeen;
    private Action? _onRewardIgnored;

    public required Sprite LockedBuildingSprite { get; init; }
    public required Sprite UnlockedBuildingSprite { get; init; }
    public required BuildingTimerBar TimerBar { get; init; }
    public required ClientAnimatedSkin UnlockedClient { get; init; }

    public void SetupAndShow(Action? onRewardSuccess, Action? onIgnored, BuildingView building)
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Hidden);
        SetBuildInfo(building);

        var timer = building.TimerWithBar;
        TimerBar.StartTimer(timer.TotalTime, timer.StartTime, OnTimerFinishWhileWaiting);
        TimerBar.SetSkinPreview(timer.RelatedSkinCombination);
        UnlockedClient.SetMask();
        UnlockedClient.SetCombination(timer.RelatedSkinCombination);
        UnlockedClient.SetSpecificAnimationPool(ClientAnimatedSkin.Idle, loop: true);

        (_onRewardSeen, _onRewardIgnored) = (onRewardSuccess, onIgnored);
        ShowAnimated();
    }

    /// <summary>A drawing whose name says so is drawn large, and shown smaller than the others.</summary>
    public void SetBuildInfo(BuildingView building)
    {
        LockedBuildingSprite.Drawing = UnlockedBuildingSprite.Drawing = building.BuildingSprite;
        Rescale(building.BuildingSprite.Name.Contains("resize", StringComparison.Ordinal) ? LargeScale : NormalScale);
    }

    public void OnClickCloseButton() => Answer(_onRewardIgnored);

    private void Rescale(float scale) =>
        LockedBuildingSprite.Object.LocalScale = UnlockedBuildingSprite.Object.LocalScale = Vec2.All(scale);

    private void OnTimerFinishWhileWaiting() => Answer(_onRewardSeen);

    // The timer and the button both go on while the popup shrinks away, and only the first of them counts.
    private void Answer(Action? callback)
    {
        _onRewardSeen = _onRewardIgnored = null;
        callback?.Invoke();
        HideAnimated();
    }
}
