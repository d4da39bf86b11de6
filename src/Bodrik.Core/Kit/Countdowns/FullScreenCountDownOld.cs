namespace Bodrik.Core.Kit.Countdowns;

/// <summary>Counts with a sound for each item and another for the last, and has no play button.</summary>
public sealed class FullScreenCountDownOld : ItemCountDown
{
    public Clip? SoundEffect { get; init; }
    public Clip? FinalSoundEffect { get; init; }

    private protected override void Announce(int index) =>
        ManagerSound.PlaySound(index == CountDownItems.Count - 1 ? FinalSoundEffect : SoundEffect);
}
