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
        var game = Find<Controller>();
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(2);
        finger.Tap(game.Strips[0].Window);
        finger.Drag(game.Strips[1].Window, to: BelowTheRow);

        while (!Finished)
        {
            var count = game.StripCount;
            WaitUntil(() =>
                game.Strips.Count == count && game.Strips.All(strip => strip.Grip.Collider.Enabled) || Finished
            );
            if (Finished)
                break;
            foreach (var (slot, strip) in game.Slots.Zip(game.Belongs).ToList())
            {
                var there = game.Strips.FirstOrDefault(other => other.Slot == slot);
                if (there is null || there == strip)
                    continue;
                WaitUntil(() => strip.Grip.Collider.Enabled);
                finger.Drag(strip.Window, to: there.Window);
                Wait(0.4f);
            }
            WaitUntil(() => game.StripCount > count || Finished);
        }
    }
}
