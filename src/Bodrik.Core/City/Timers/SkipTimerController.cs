namespace Bodrik.Core.City.Timers;

/// <summary>Lets the child watch a building's timer, and reports if it runs out while she does.</summary>
public sealed class SkipTimerController : PopupController
{
    private Action? _onRewardSeen;
    private Action? _onRewardIgnored;

    public required Sprite LockedBuildingSprite { get; init; }
    public required Sprite UnlockedBuildingSprite { get; init; }
    public required BuildingTimerBar TimerBar { get; init; }
    public required ClientAnimatedSkin UnlockedClient { get; init; }

    public void SetupAndShow(Action? onRewardSuccess, Action? onIgnored, BuildingView building)
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.HIDE);
        LockedBuildingSprite.Drawing = UnlockedBuildingSprite.Drawing = building.BuildingSprite;

        var timer = building.TimerWithBar;
        TimerBar.StartTimer(timer.TotalTime, timer.StartTime, OnTimerFinishWhileWaiting);
        TimerBar.SetSkinPreview(timer.RelatedSkinCombination);
        UnlockedClient.SetCombination(timer.RelatedSkinCombination);
        UnlockedClient.SetSpecificAnimationPool(ClientAnimatedSkin.Happy, loop: true);

        (_onRewardSeen, _onRewardIgnored) = (onRewardSuccess, onIgnored);
        ShowAnimated();
    }

    public void OnClickCloseButton() => Answer(_onRewardIgnored);

    private void OnTimerFinishWhileWaiting() => Answer(_onRewardSeen);

    // The timer and the button both go on while the popup shrinks away, and only the first of them counts.
    private void Answer(Action? callback)
    {
        _onRewardSeen = _onRewardIgnored = null;
        callback?.Invoke();
        HideAnimated();
    }
}
