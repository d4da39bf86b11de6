namespace Bodrik.Core.Frame.Popups;

/// <summary>Makes the popups that all scenes share, and stacks them so that only the top one answers.</summary>
public sealed class PopupManager : Component
{
    private readonly Dictionary<string, PopupController> _made = [];
    private readonly List<PopupController> _currentShowingPopups = [];

    /// <summary>Raised before a popup is added.</summary>
    public Signal OnShowingPopup { get; } = new();

    /// <summary>Raised after a popup is removed.</summary>
    public Signal OnHidingPopup { get; } = new();

    /// <summary>Raised when no popup is left.</summary>
    public Signal OnRemoveAllExistingPopUps { get; } = new();

    /// <summary>The open popups, the top one last.</summary>
    public IReadOnlyList<PopupController> CurrentShowingPopups => _currentShowingPopups;

    /// <summary>Makes the popup or takes the reusable one, lets the caller open it, and puts it on top.</summary>
    public T Show<T>(Template<T> template, Action<T> setupAndShow)
        where T : PopupController
    {
        if (_made.GetValueOrDefault(template.Name).IfAlive() is not T { IsReusable: true } popup)
            _made[template.Name] = popup = Object.Spawn(template);
        setupAndShow(popup);
        AddAndSetOrder(popup);
        return popup;
    }

    public void AddAndSetOrder(PopupController popup)
    {
        OnShowingPopup.Raise();
        Unlist(popup);
        foreach (var covered in _currentShowingPopups)
            covered.SetButtonsEnabled(false);
        _currentShowingPopups.Add(popup);
        for (var i = 0; i < _currentShowingPopups.Count; i++)
            _currentShowingPopups[i].SetOrder(i + 1);
        popup.OnClosePopup = RemoveFromPopupList;
    }

    public void RemoveFromPopupList(PopupController popup)
    {
        if (ManagerScenes.ActiveScene == SceneNames.City)
            Main.Instance.UIController.ApplyCanvasState(UIState.Menu);
        Unlist(popup);
        AnnounceRemoval();
    }

    /// <summary>Closes, a frame from now, every popup that is open then.</summary>
    public void ForceCloseAllPopups() =>
        Run(Routines.Do(0, () => _currentShowingPopups.ToList().ForEach(popup => popup.HideAnimated())));

    /// <summary>Takes every open popup away at once, without its closing actions, which might open another.</summary>
    public void DiscardAll()
    {
        if (_currentShowingPopups.Count == 0)
            return;
        while (_currentShowingPopups is [var lowest, ..])
        {
            _currentShowingPopups.RemoveAt(0);
            lowest.SetButtonsEnabled(true);
            lowest.IfAlive()?.Discard();
        }
        AnnounceRemoval();
    }

    private void Unlist(PopupController popup)
    {
        // One that leaves from under another would come back with dead buttons.
        if (_currentShowingPopups.Contains(popup) && popup != _currentShowingPopups[^1])
            popup.SetButtonsEnabled(true);
        _currentShowingPopups.Remove(popup);
    }

    private void AnnounceRemoval()
    {
        OnHidingPopup.Raise();
        if (_currentShowingPopups is [.., var top])
            top.SetButtonsEnabled(true);
        else
            OnRemoveAllExistingPopUps.Raise();
    }
}
