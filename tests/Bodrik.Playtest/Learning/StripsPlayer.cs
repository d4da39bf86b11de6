using Bodrik.Games.Learning.Strips;

namespace Bodrik.Playtest.Learning;

/// <summary>
/// Watches the hint, taps a strip without moving it, lets one go below the row, and then swaps each strip into its
/// place from the right, five pictures long.
/// </summary>
[Plays("TeacherImages")]
public sealed class StripsPlayer : GamePlayer
{
    private static readonly Vec2 BelowTheRow = (0, -3.2);

    protected override void PlayGame(Finger finger)
    {
        var game = Find<OrderImagesController>();
        var split = game.SplitController;
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(2);
        finger.Tap(split.Masks[0].Window);
        finger.Drag(split.Masks[1].Window, to: BelowTheRow);

        while (!Finished)
        {
            var strips = game.CurrentSplitTime;
            WaitUntil(() =>
                split.Masks.Count == strips && split.Masks.All(strip => strip.Move.Col.Enabled) || Finished
            );
            if (Finished)
                break;
            foreach (var right in split.OrderSequence.ToList())
            {
                var strip = right.Occupied!;
                var there = split.Masks.FirstOrDefault(other => other.Slot?.PosFixes == right.PosFixes);
                if (there is null || there == strip)
                    continue;
                WaitUntil(() => strip.Move.Col.Enabled);
                finger.Drag(strip.Window, to: there.Window);
                Wait(0.4f);
            }
            WaitUntil(() => game.CurrentSplitTime > strips || Finished);
        }
    }
}
