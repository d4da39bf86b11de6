/*
 * Runs the store popup from showing to closing. SetupAndShow remembers the interface state it
 * covers, orders the sections, wires the packs and then applies the saved stamps; a click on a
 * free pack stamps it and hands out its reward. OnClose restores the remembered state and tells
 * whoever opened the store.
 */
namespace Bodrik.Core.City.Rewards.Shop;

/// <summary>The store, whose free packs can each be taken once a day.</summary>
public sealed partial class Store : PopupController
{
    /// <summary>Long enough for the keys to arrive.</summary>
    private const float BackButtonRest = 2.5f;

    private UIState _oldUIState;
    private Action? _onCloseStore;
    /// <summary>
    /// Set once in OnClose and never cleared; it keeps closing from running twice and the back
    /// button from waking afterwards.
    /// </summary>
    private bool _closed;

    /// <summary>The open store. One that is shrinking away no longer counts.</summary>
    public static Store? Instance => Main.Instance.PopupManager.CurrentShowingPopups.OfType<Store>().FirstOrDefault();

    public required IReadOnlyList<Modular> CurrentModules { get; init; }
    public required AppDefaultButton BackButton { get; init; }
    public required SceneObject LoadingScreen { get; init; }
    public required SceneObject Blocking { get; init; }

    private static UIController Chrome => Main.Instance.UIController;

    /// <summary>
    /// Distinct keeps a pack listed in two sections from being wired, and so rewarded, twice.
    /// </summary>
    private IEnumerable<Pack> Packs => CurrentModules.SelectMany(module => module.Packs).Distinct();

    /// <param name="priorityModule">The kind of section to place after the others.</param>
    public void SetupAndShow(ModularType priorityModule, Action? onClose)
    {
        (_oldUIState, _onCloseStore) = (Chrome.State, onClose);
        Chrome.ApplyCanvasState(UIState.Shop);
        BackButton.IsEnabled = true;
        // False sorts before true, and each section in turn is moved to the end: sections A, B, C
        // with B as priority end up as A, C, B.
        foreach (var module in CurrentModules.OrderBy(module => module.ModuleType == priorityModule))
            module.Object.SiblingIndex = module.Object.Parent!.Children.Count - 1;
        foreach (var pack in Packs)
            Prepare(pack);
        // Comes after Prepare, so OnUpdateDailyData already listens when a pack taken today is
        // marked as bought.
        UpdateStateFreeDaily();
    }

    public void ToggleScreenFreeze(bool value)
    {
        LoadingScreen.Active = Blocking.Active = value;
        // Unfreezing enables taken packs too, but Pack still ignores their clicks because IsBought
        // is set.
        foreach (var pack in Packs)
            pack.EnabledButton = !value;
    }

    public override void HideAnimated()
    {
        if (!_closed)
            base.HideAnimated();
    }

    public override void OnClose()
    {
        if (_closed)
            return;
        // Set first, so that a call to close from within the steps below returns at once.
        _closed = true;
        base.OnClose();
        Chrome.ApplyCanvasState(_oldUIState);
        BackButton.IsEnabled = false;
        LoadingScreen.Active = false;
        // Runs last because the callback may open another popup: the chest board applies its own
        // interface state, which restoring the old one afterwards would overwrite.
        _onCloseStore?.Invoke();
    }

    protected override void Tick()
    {
        if (Game.Keys.WentDown(Key.Back) && !ParentalControl.ParentalControlOpened)
            HideAnimated();
    }

    private void Prepare(Pack pack)
    {
        pack.EnabledButton = true;
        if (!pack.IsFree)
            return;
        pack.OnClick += _ => OnFreeClick(pack);
        pack.OnBought += _ => OnUpdateDailyData(pack);
    }

    private void OnFreeClick(Pack pack)
    {
        BackButton.IsEnabled = false;
        // Stamps and saves the pack before the keys are given.
        pack.Bought(load: false);
        pack.Reward.Reward();
        // The store may have closed during the 2.5 seconds, and then the button stays disabled.
        Run(Routines.Do(BackButtonRest, () => BackButton.IsEnabled = !_closed));
        ToggleScreenFreeze(false);
    }
}
