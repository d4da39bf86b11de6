using Bodrik.Core.City.Rewards.Shop;
using Bodrik.Core.City.Supplies;

namespace Bodrik.Core.City.Rewards.Chests;

/// <summary>A board of chests, each of which takes a key. When all are open, it fills up again.</summary>
public sealed partial class ChestsPopupController : PopupController
{
    private const float PulseTime = 0.1f;
    private const float KeyFlightTime = 1;
    private const float KeyTurn = 220;

    private List<int> _openedChestsIndexes = [];
    private ChestRewardType _rewardMode;
    private Action<string, Drawing>? _onSomethingUnlocked;
    private Action? _onHide;
    private LumenAnimation? _chestPulse;
    private Board _board;

    public int NChests { get; init; } = 8;
    public required Label KeysCounter { get; init; }
    public required GridLayout ChestsContainer { get; init; }
    public required Template<ChestButton> ChestPrefab { get; init; }

    /// <summary>A key to fly to a chest, and the object it sets off from.</summary>
    public required Template<SceneObject> GoldenKeyTemplate { get; init; }
    public required SceneObject KeyHook { get; init; }
    public required OpenChestSequence OpenChestSequencePopup { get; init; }

    private static KeyManager Keys => CityServices.Get.KeyManager;
    private static PopupManager Popups => Main.Instance.PopupManager;

    /// <summary>Where the board stands: only one that waits for a chest answers a press, the back key included.</summary>
    private enum Board
    {
        Choosing,

        /// <summary>A key flies to a chest, and what came out of it is shown.</summary>
        Opening,
        Closed,
    }

    private bool Answers => _board == Board.Choosing;

    /// <param name="targetRewardID">The outfit part or vehicle that the child is after.</param>
    public void SetupAndShow(
        ChestRewardType rewardMode,
        Action<string, Drawing>? onSomethingUnlocked,
        string? targetRewardID,
        Action? onHide
    )
    {
        ShowAnimated();
        (_rewardMode, _onSomethingUnlocked, _onHide) = (rewardMode, onSomethingUnlocked, onHide);
        _prizes.Aim(rewardMode, targetRewardID);
        KeysCounter.Text = $"{Keys.Keys}";
        Keys.OnKeysUpdated.Listen(this, keys => KeysCounter.Text = $"{keys}");
        Main.Instance.UIController.ApplyCanvasState(UIState.Chests);

        _openedChestsIndexes = DataManager.LoadDataList<int>(DataPath.OpenedChests) ?? [];
        if (_openedChestsIndexes.Count == 0 || _openedChestsIndexes.Count >= NChests)
            ForgetOpenedChests();
        CreateChests();
        LeaveGapsForOpenedChests();
    }

    public void OnChestPress(ChestButton chest)
    {
        if (!Answers)
            return;
        if (_chestPulse is not { IsDone: false })
            _chestPulse = chest.Object.Pulse(PulseTime, InOutSine);
        if (!Keys.HasKeys())
            SendForKeys();
        else if (!chest.IsOpened)
            Run(Unlock(chest));
    }

    public override void HideAnimated()
    {
        if (Answers)
            base.HideAnimated();
    }

    public override void OnClose()
    {
        if (!Answers)
            return;
        _board = Board.Closed;
        _onHide?.Invoke();
        if (ManagerScenes.ActiveScene == SceneNames.DressUp)
            Main.Instance.UIController.ApplyCanvasState(UIState.DressUp);
        base.OnClose();
    }

    private void CreateChests()
    {
        for (var index = 0; index < NChests; index++)
            ChestsContainer
                .Object.Spawn(ChestPrefab)
                .SetupChest(index, OnChestPress, _openedChestsIndexes.Contains(index));
    }

    private void LeaveGapsForOpenedChests()
    {
        ChestsContainer.Arrange();
        ChestsContainer.Enabled = false;
        foreach (var chest in ChestsContainer.Object.FindAll<ChestButton>())
            chest.Object.Active = !chest.IsOpened;
    }

    private void ResetChests()
    {
        ForgetOpenedChests();
        foreach (var chest in ChestsContainer.Object.Children)
            chest.Destroy();
        ChestsContainer.Enabled = true;
        CreateChests();
    }

    private void ForgetOpenedChests()
    {
        _openedChestsIndexes.Clear();
        SaveOpenedChestsData();
    }

    private void SaveOpenedChestsData() => DataManager.SaveDataList(DataPath.OpenedChests, _openedChestsIndexes);

    private IEnumerator<Wait> Unlock(ChestButton chest)
    {
        _board = Board.Opening;
        var key = KeyHook.Spawn(GoldenKeyTemplate);
        ProgressEffects.Get.SmallStep(key.Position);
        key.Scale(2, KeyFlightTime / 2, InOutSine, onComplete: () => key.Scale(1, KeyFlightTime / 2, InOutSine));
        key.Animate(KeyFlightTime, InQuad, rotation: KeyTurn);
        yield return key.Move(KeyHook.ToLocal(chest.Object.Position), KeyFlightTime, InQuad, localPos: true);
        key.Destroy();

        // Spent only on landing: the back key may take the board away while the key is in the air.
        Keys.RemoveKey();
        ProgressEffects.Get.SmallStep(chest.Object.Position);
        ManagerSound.Get.CommonSounds.Hooray.Play();
        chest.Open();
        _openedChestsIndexes.Add(chest.Index);
        SaveOpenedChestsData();
        OpenReward(chest);
        if (_openedChestsIndexes.Count >= NChests)
            ResetChests();
    }

    private void SendForKeys()
    {
        ManagerSound.Get.CommonSounds.ChestsPopupNoKeys.PlayAsNarration(cutPrevious: true);
        if (CityServices.Get.TutorialManager.IsTutorialInProgress)
            return;

        // Whoever waits for this board to close is told by the one that follows the store.
        var onHide = _onHide;
        _onHide = null;
        HideAnimated();
        Popups.ShowStore(
            _rewardMode == ChestRewardType.DressUp ? ModularType.AllDressUp : ModularType.AllCars,
            () => Popups.ShowChestsScreen(_rewardMode, _onSomethingUnlocked, onHide: onHide)
        );
    }
}
