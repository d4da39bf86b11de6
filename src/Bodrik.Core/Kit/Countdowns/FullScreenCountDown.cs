namespace Bodrik.Core.Kit.Countdowns;

/// <summary>Offers the play button, and then counts with "ready" and "go" spoken.</summary>
public sealed class FullScreenCountDown : ItemCountDown
{
    public required BigPlayOverlay Overlay { get; init; }

    /// <summary>Keeps touches from the game until the count begins.</summary>
    public required SceneObject ClickCatcher { get; init; }

    public void Show()
    {
        Object.Active = true;
        Overlay.Show();
    }

    public void Hide() => Object.Active = false;

    public override void StartCountDown(int startAt, Action callback)
    {
        if (Counting)
            return;
        ManagerSound.StopNarration();
        ClickCatcher.Active = false;
        base.StartCountDown(startAt, callback);
    }

    protected override void Start() => Overlay.Show();

    private protected override void Announce(int index)
    {
        var sounds = ManagerSound.Get.CommonSounds;
        if (index < 2)
            (index == 0 ? sounds.Ready : sounds.Go).PlayAsNarration(cutPrevious: false);
    }
}
