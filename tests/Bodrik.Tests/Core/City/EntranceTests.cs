/*
 * Covers the two kinds of entrance button in small scenes built for the purpose. A locked game
 * takes its price on one press and opens on the next, and stays paid for after a restart. A play
 * button shows its price throughout, but its hand just from the call to Show until the press.
 */
using Bodrik.Core.City.Entrances;
using Bodrik.Core.Frame.Coins;
using Bodrik.Playtest;

namespace Bodrik.Tests.Core.City;

public class EntranceTests
{
    [Fact]
    public void A_locked_game_is_paid_for_once_and_opens_on_the_next_press()
    {
        var setup = new PlaySetup();
        setup.Scenes["Orchard"] = _ => { };
        setup.Scenes["Shelf"] = scene =>
        {
            scene.Feedback();
            scene.Spawn(WalletTemplate.Template);
            // The wallet starts with 2000 coins, so one price is met exactly and the other missed
            // by a single coin.
            scene.LockedGameButton(scene.Art("city/tiles")["pizza"], (-2, 0), GameId.PIZZA, "Orchard", price: 2000);
            scene.LockedGameButton(scene.Art("city/tiles")["garden"], (2, 0), GameId.GARDEN, "Orchard", price: 2001);
        };
        using var run = new Playthrough("Shelf", setup);

        // The dearer game goes first, while the wallet is still full, to show that a refused press
        // costs nothing.
        Assert.Equal((true, 2000, "Shelf"), Press(GameId.GARDEN));
        Assert.Equal((false, 0, "Shelf"), Press(GameId.PIZZA));
        Assert.Equal("Orchard", Press(GameId.PIZZA).Scene);

        run.Restart("Shelf");
        Assert.Equal(1, run.Game.Preferences.GetInt("CurrencyLockedGame_PIZZA"));
        Assert.Equal((true, 0, "Shelf"), Press(GameId.GARDEN));
        // The payment was remembered, so this first press after the restart enters at once.
        Assert.Equal((false, 0, "Orchard"), Press(GameId.PIZZA));

        (bool Locked, int Coins, string Scene) Press(GameId game)
        {
            var button = run.Find<CurrencyLockedButton>(each => each.GameId == game);
            run.Finger.TapWhenReachable(button.Object);
            // Read before the wait, since by its end the press may have led to another scene.
            var locked = button.StarsLockInfo.Active;
            run.Wait(3);
            return (locked, ManagerUser.UserInfo.Coins, run.Scene.Name);
        }
    }

    [Fact]
    public void A_play_button_hints_only_between_being_asked_to_and_being_pressed()
    {
        var presses = 0;
        using var run = new Playthrough(scene => scene.PricedPlayButton((1, 0), () => presses++, price: 250));
        var button = run.Find<GamePlayButton>();
        var hand = button.Hand!;
        run.Wait(2);
        Assert.Equal(("250", false), (button.PriceLabel.Text, hand.IsShown));

        hand.Show();
        run.WaitUntil(() => hand.Rig.Playing == "click", within: 3);
        button.TimerBar.StartTimer(60, null, () => { });
        // Ends the sixty-second timer at once, so the tap meets a finished bar.
        button.FinishTimer();
        run.Finger.Tap(button.Object);
        run.Wait(2);
        Assert.Equal((1, false, true), (presses, hand.IsShown, button.TimerBar.IsFinished));
    }
}
