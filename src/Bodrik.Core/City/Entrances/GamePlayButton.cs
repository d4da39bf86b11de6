using Bodrik.Core.City.Timers;

namespace Bodrik.Core.City.Entrances;

/// <summary>The price, the timer and the hint of a play button.</summary>
public sealed class GamePlayButton : Component
{
    private const float BetweenClicks = 0.5f;

    public required Label PriceLabel { get; init; }
    public int PriceOfGame { get; init; } = 1000;
    public required TimerBar TimerBar { get; init; }

    /// <summary>Hidden at first; once shown, it taps until the button is pressed.</summary>
    public Hand? Hand { get; init; }

    public void Click() => Hand?.Hide();

    public void FinishTimer() => TimerBar.Finish();

    protected override void Wake()
    {
        PriceLabel.Text = $"{PriceOfGame}";
        if (Hand is null)
            return;
        var invoker = new HandInvoker(Hand);
        invoker.AddCommand(new CommandTeleport(null, HandAnimation.ClickAndRelease));
        Run(invoker.ExecuteLoop(BetweenClicks));
        Hand.Hide();
    }
}
