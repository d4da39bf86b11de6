/*
 * Answers a press on a hanging part: an owned one is switched on the character and saved, a locked
 * one opens the chest board with that part as the prize. Showing holds which of the two is up, and
 * part presses do nothing more than click while it is Chests. A win hangs the rail anew through
 * OnProfessionButtonPress, and both callbacks of the board set Showing back to Wardrobe.
 */
using Bodrik.Core.City.Rewards.Chests;

namespace Bodrik.Core.City.DressUp;

// Putting parts on and taking them off, and winning those that are locked.
public sealed partial class DressUpController
{
    private bool _notAvailableAudioAlreadyPlayed;

    /// <summary>The wardrobe, or the chest board opened over it to win a locked part.</summary>
    public RoomView Showing { get; private set; }

    public void OnPartButtonClick(DressUpSubMenuButton button)
    {
        ManagerSound.Get.CommonSounds.OnButtonPress.Play();
        if (Showing == RoomView.Chests)
            return;
        if (Outfits.SkinIsPurchased(button.PartID))
            TryOn(button);
        else
            OfferChests(button.PartID);
    }

    public void OnResetButtonPress()
    {
        SkinCharacterController.SetCurrentSkin(SkinsSettings.DefaultSkin);
        SaveOutfit();
    }

    public void OnUnlockFromChestsScreen(string unlockID)
    {
        Log.Info($"Unlock from chest: {unlockID}");
        // A prize that belongs to no tab leaves the rail as it is.
        if (_tabs.Find(tab => tab.GetSkin().SkinParts.Contains(unlockID)) is { } owner)
            Run(ReloadAndRefreshMenu(owner));
        Showing = RoomView.Wardrobe;
    }

    public void OnChestsHidden()
    {
        Showing = RoomView.Wardrobe;
        ShowChrome();
    }

    private void TryOn(DressUpSubMenuButton button)
    {
        SkinCharacterController.SwitchSkinPart(button.PartID);
        if (Outfits.RemoveRecentlyAcquiredPart(button.PartID))
            ProgressEffects.Get.SmallStep();
        button.DisableExclamation();
        SaveOutfit();
    }

    private void SaveOutfit()
    {
        // Copied, because CurrentSkin is the live list: if the record shared it, the next
        // SwitchSkinPart would change the record before any save.
        Outfits.GetStoredData().EquippedParts = [.. SkinCharacterController.CurrentSkin];
        Outfits.SaveData();
    }

    private void OfferChests(string part)
    {
        if (!_notAvailableAudioAlreadyPlayed)
            Sounds.NotAvailable.PlayAsNarration(cutPrevious: false);
        _notAvailableAudioAlreadyPlayed = true;
        Showing = RoomView.Chests;
        Main.Instance.PopupManager.ShowChestsScreen(
            ChestRewardType.DressUp,
            (id, _) => OnUnlockFromChestsScreen(id),
            part,
            OnChestsHidden
        );
    }

    private IEnumerator<Wait> ReloadAndRefreshMenu(DressUpMenuButton tab)
    {
        // HangUp reads ownership as it hangs a part, so the rail has to be made anew for the won
        // part to lose its padlock.
        yield return Wait.NextFrame;
        OnProfessionButtonPress(tab);
        tab.Object.SiblingIndex = 0;
    }
}

public enum RoomView
{
    Wardrobe,
    Chests,
}
