namespace Bodrik.Core.City.DressUp;

// Putting parts on and taking them off, and winning those that are locked.
public sealed partial class DressUpController
{
    private bool _onChestScreen;
    private bool _notAvailableAudioAlreadyPlayed;

    /// <summary>A locked part was pressed, and the chest board should open with it as the prize.</summary>
    public event Action<string>? ChestsWanted;

    public void OnPartButtonClick(DressUpSubMenuButton button)
    {
        ManagerSound.Get.CommonSounds.OnButtonPress.Play();
        if (_onChestScreen)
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
        if (_tabs.Find(tab => tab.GetSkin().SkinParts.Contains(unlockID)) is { } owner)
            Run(ReloadAndRefreshMenu(owner));
        _onChestScreen = false;
    }

    public void OnChestsHidden()
    {
        _onChestScreen = false;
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
        Outfits.GetStoredData().EquippedParts = [.. SkinCharacterController.CurrentSkin];
        Outfits.SaveData();
    }

    private void OfferChests(string part)
    {
        if (!_notAvailableAudioAlreadyPlayed)
            Sounds.NotAvailable.PlayAsNarration(cutPrevious: false);
        _notAvailableAudioAlreadyPlayed = true;
        _onChestScreen = ChestsWanted is not null;
        ChestsWanted?.Invoke(part);
    }

    private IEnumerator<Wait> ReloadAndRefreshMenu(DressUpMenuButton tab)
    {
        yield return Wait.NextFrame;
        OnProfessionButtonPress(tab);
        tab.Object.SiblingIndex = 0;
    }
}
