namespace Bodrik.Core.Frame.Popups;

/// <summary>A window over the scene, which springs in and shrinks away.</summary>
public class PopupController : Component
{
    private Routine? _animation;

    public required PopupStage Stage { get; init; }

    /// <summary>Once closed it is kept to be shown again, instead of being destroyed.</summary>
    public bool IsReusable { get; init; }

    /// <summary>Told when the popup begins to close. The manager sets it.</summary>
    public Action<PopupController>? OnClosePopup { get; set; }

    /// <summary>Shows it as it stands, and calls off a close that is under way.</summary>
    public virtual void Show()
    {
        StopAnimation();
        Object.Active = true;
    }

    /// <summary>Springs in from nothing, and calls off a close that is under way.</summary>
    public void ShowAnimated()
    {
        StopAnimation();
        PrepareAnimation();
        Object.Active = true;
        _animation = Run(InAnimation());
    }

    public virtual void HideAnimated()
    {
        // What runs on closing may show this very popup again, which has to be the last word.
        StartOutAnimation();
        OnClose();
    }

    /// <summary>An override must call this one, or the popup stays on the manager's stack.</summary>
    public virtual void OnClose() => OnClosePopup?.Invoke(this);

    public void SetOrder(int order) =>
        (Object.Get<SortingGroup>() ?? Object.Group()).Sorting = ScreenOrder.Popup(order);

    public void SetButtonsEnabled(bool enabled)
    {
        foreach (var button in Object.FindAll<AppDefaultButton>())
            button.IsEnabled = enabled;
    }

    /// <summary>Takes it away at once, without <see cref="OnClose"/>.</summary>
    internal void Discard()
    {
        StopAnimation();
        OnDiscarded();
        PutAway();
    }

    /// <summary>Runs in place of <see cref="OnClose"/> when the scene goes from under the popup. It must open nothing.</summary>
    protected virtual void OnDiscarded() { }

    protected virtual void PrepareAnimation() => Stage.Clear();

    protected virtual IEnumerator<Wait> InAnimation() => Stage.SpringIn();

    protected virtual IEnumerator<Wait> OutAnimation() => Stage.ShrinkAway();

    /// <summary>Plays <see cref="OutAnimation"/>, and then deactivates or destroys the popup.</summary>
    protected void StartOutAnimation()
    {
        StopAnimation();
        _animation = Run(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.For(OutAnimation());
        PutAway();
    }

    private void PutAway()
    {
        Object.Active = false;
        if (!IsReusable)
            Object.Destroy();
    }

    private void StopAnimation()
    {
        _animation?.Stop();
        Stage.StopMoving();
    }
}
