namespace Bodrik.Games.Food.Carts;

// Setting up the level that the board chose.
public sealed partial class Controller
{
    public void LoadLevel(CartLevel cartLevel, IReadOnlyList<UnlockConfig> config)
    {
        _levelIndex = cartLevel.LevelIndex;
        ShowParts(cartLevel, config);
        Cooking.SetAvailableProducts(cartLevel.AvailableProducts);
        Cooking.MinAskingProducts = cartLevel.ClientsMinimumAsking;
        Cooking.MaxAskingProducts = cartLevel.ClientsMaximumAsking;
        Cooking.MaxSimultaneousClients = cartLevel.MaxSimultaneousClients;
        Cooking.RequiredClientsAttended = cartLevel.RequiredAttendedClients;
        Cooking.RequiredClientsToLose = cartLevel.AngryClientsToLose;
        LevelLoaded = true;
        StartLevel();
    }

    /// <summary>Hides every part the level may show, then shows those it names.</summary>
    public static void ShowParts(CartLevel cartLevel, IReadOnlyList<UnlockConfig> config)
    {
        foreach (var entry in config)
        {
            if (UnlockConfig.CheckIfUnlockChilds(entry.Unlock))
                foreach (var child in entry.Object.Children)
                    child.Active = false;
            else
                entry.Object.Active = false;
        }
        foreach (var unlockable in cartLevel.Unlockables)
            if (
                unlockable.NumberToUnlock != 0
                && config.FirstOrDefault(c => c.Unlock == unlockable.Unlock) is { } found
            )
                Unlock(found, unlockable.NumberToUnlock);
    }

    private static void Unlock(UnlockConfig found, int n)
    {
        if (!UnlockConfig.CheckIfUnlockChilds(found.Unlock))
            found.Object.Active = true;
        else if (found.OnlyActivateOneChild)
            found.Object.Children[n - 1].Active = true;
        else
            foreach (var child in found.Object.Children.Take(n))
                child.Active = true;
    }

    private void StartLevel()
    {
        SpawnClients = true;
        _spawnClientTimer = 0;
        var first = CreateClient();
        ManagerSound.PlayNarration(Voice.WaiterIntroNarration.Clip);
        if (first is null || !FirstTime || SpecificGameManager is null || _levelIndex != 1)
            return;
        _tutorialRunning = true;
        SpawnClients = false;
        SpecificGameManager.PrepareTutorial(first);
        Run(SpecificGameManager.HandTutorial());
    }
}
