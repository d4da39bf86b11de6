namespace Bodrik.Core.City.Rewards.Chests;

/// <summary>One chest of the board.</summary>
public sealed class ChestButton : Component
{
    private const float VanishDelay = 0.1f;

    public required Rig AnimatedChest { get; init; }
    public required Button SelfButton { get; init; }

    /// <summary>Skins of the rig, which the chests wear in turn.</summary>
    public required IReadOnlyList<string> Paints { get; init; }

    public int Index { get; private set; }
    public bool IsOpened { get; private set; }
    public string Paint => Paints[Index % Paints.Count];

    public void SetupChest(int index, Action<ChestButton> onPress, bool isOpen)
    {
        (Index, IsOpened) = (index, isOpen);
        SelfButton.Clicked += () => onPress(this);
        AnimatedChest.Wear(Paint);

        // Each at its own pace, or the whole board would hop in step.
        AnimatedChest.TimeScale = Dice.Range(0.7f, 1.2f);
        AnimatedChest.Play(isOpen ? "open_idle" : "closed_idle", loop: true);
    }

    public void Open()
    {
        IsOpened = true;
        Run(DelayedOpen());
    }

    private IEnumerator<Wait> DelayedOpen()
    {
        yield return Wait.NextFrame;
        AnimatedChest.Play("open", thenLoop: "open_idle");
        yield return Wait.Seconds(VanishDelay);
        Object.Active = false;
    }
}
