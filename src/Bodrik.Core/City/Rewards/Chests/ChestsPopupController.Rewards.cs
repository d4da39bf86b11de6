/*
 * Chooses, gives and shows a chest's prize once its key has landed. Unlock records the chest and
 * calls OpenReward, which settles the kind, draws an id and hands both to Present; that starts the
 * full-screen sequence, whose end calls OnSequenceFinished. The tutorial phase moves on when a
 * kind is chosen, but its completion is announced only after a sequence ends.
 */
namespace Bodrik.Core.City.Rewards.Chests;

// What comes out of an opened chest.
public sealed partial class ChestsPopupController
{
    private readonly ChestPrizes _prizes = new();
    private TutorialPhase _tutorialPhase;

    public event Action? OnTutorialCompleted;

    /// <summary>
    /// The order matters, as NextTutorialKind steps through the phases with ++.
    /// </summary>
    private enum TutorialPhase
    {
        None,
        FirstReward,
        SecondReward,
        Completed,
    }

    /// <summary>A mixed board then gives an outfit part and a vehicle, and closes.</summary>
    public void SetTutorialMode() => _tutorialPhase = TutorialPhase.FirstReward;

    /// <summary>
    /// A wanted kind wins and leaves the tutorial phase alone, since ?? stops there; a board that
    /// is not Mixed uses its own mode and advances no phase.
    /// </summary>
    private ChestRewardType? NextKind() =>
        _rewardMode == ChestRewardType.Mixed
            ? ChestPrizes.WantedKind ?? NextTutorialKind() ?? ChestPrizes.DrawKind()
            : _rewardMode;

    private ChestRewardType? NextTutorialKind()
    {
        if (_tutorialPhase is TutorialPhase.None or TutorialPhase.Completed)
            return null;
        // The comparison sees the phase before ++: FirstReward gives DressUp and leaves
        // SecondReward, and the next call gives VehicleSkins and leaves Completed.
        var first = _tutorialPhase++ == TutorialPhase.FirstReward;
        Log.Info(first ? "Opening tutorial dress mode reward" : "Opening tutorial skin mode reward");
        return first ? ChestRewardType.DressUp : ChestRewardType.VehicleSkins;
    }

    /// <summary>
    /// Unlock has already listed this chest, so Count - 1 is how many were opened before it: 0 for
    /// the first, 7 for the last of eight.
    /// </summary>
    private void OpenReward(ChestButton chest)
    {
        if (NextKind() is not { } kind)
        {
            Log.Error("Everything has been unlocked, this shouldn't happen");
            LeaveEmptyHanded();
        }
        else if (_prizes.Draw(kind, _openedChestsIndexes.Count - 1, NChests) is not "" and var id)
            Present(chest, kind, id);
        else
            LeaveEmptyHanded();
    }

    private void Present(ChestButton chest, ChestRewardType kind, string id)
    {
        try
        {
            var picture = ChestPrizes.Give(kind, id);
            // The paint is read now because Unlock may destroy the chests right after this method
            // returns.
            OpenChestSequencePopup.SetupAndOpen(picture, chest.Paint, () => OnSequenceFinished(kind));
            _onSomethingUnlocked?.Invoke(id, picture);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the child must not be left before a board that cannot be closed.
            Log.Error($"Error trying to unlock {id}: {failure}");
            _isMidOpenSequence = false;
            Popups.ForceCloseAllPopups();
        }
    }

    private void LeaveEmptyHanded()
    {
        _isMidOpenSequence = false;
        HideAnimated();
    }

    private void OnSequenceFinished(ChestRewardType kind)
    {
        _isMidOpenSequence = false;
        if (ManagerScenes.ActiveScene != SceneNames.DressUp)
            ChestUnlockListener.TellAll(kind);
        if (_tutorialPhase == TutorialPhase.Completed)
        {
            OnTutorialCompleted?.Invoke();
            HideAnimated();
        }
        if (kind == ChestRewardType.DressUp && CityServices.Get.OutfitSkinsManager.AllSkinsUnlocked())
        {
            Log.Info("Closing popup because all skins have been unlocked");
            HideAnimated();
        }
    }
}
