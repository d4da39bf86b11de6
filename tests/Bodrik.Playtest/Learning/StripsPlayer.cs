using Bodrik.Games.Learning.Strips;

namespace Bodrik.Playtest.Learning;

/// <summary>
/// Watches the hint carry a strip, taps a strip without moving it, lets one go below the row, and then swaps each strip into its
/// place from the right, five pictures long.
/// </summary>
[Plays("TeacherImages")]
public sealed class StripsPlayer : GamePlayer
{
    private static readonly Vec2 BelowTheRow = (0, -3.2);

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var hand = WaitFor<Hand>(hand => hand.IsShown);
        // The hand carries a strip over the others: she takes one once it has let go.
        bool Open() => !hand.IsShown || hand.Rig.Playing != "drag";
        WaitUntil(() => !Open());
        WaitUntil(Open);
        finger.Tap(game.Strips[0].Window);
        WaitUntil(Open);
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
                WaitUntil(() => strip.Grip.Collider.Enabled && Open());
                finger.Drag(strip.Window, to: there.Window);
                Wait(0.4f);
            }
            WaitUntil(() => game.StripCount > count || Finished);
        }
    }
}
