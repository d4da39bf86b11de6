/*
 * Assembles the end popup: a panel with a ribbon and three pages, of which only the rock starts
 * switched on. The pages give way to each other through the EndPopUp component: a tap on the stone
 * calls Skip, the purse or the sack calls ReturnPhase, and the replay button calls ResetObj. The
 * root is built switched off, so the component's countdown starts only when the popup is shown.
 */
namespace Bodrik.Core.Kit.Finish.Rewards;

/// <summary>What the end popup is made of.</summary>
public static class EndPopUpStaging
{
    private const string Pages = "kit/ending";

    private static ArtFile Art => ArtFile.Load("kit/ending");

    /// <summary>Adds the popup, which opens whenever its object is switched on.</summary>
    public static EndPopUp EndPopUp(this SceneNode parent, int reward) =>
        parent.Assemble(() =>
        {
            var root = parent.Add("End popup", active: false);
            var board = root.Popup("panel").SceneParent;
            // The root is switched off here, so the search has to take in inactive objects.
            root.Find<ColourFill>(inactiveToo: true)!.Alpha = 0.6f;
            var ribbon = board.Place(FrameArt.Panels["ribbon"], (0, 2.6), order: 1).Object;

            var rock = board.Add("Rock", (0, -0.4)).With(new ClipPlayer("kit/rock") { First = "rest" });
            rock.Object.Place(Art["mound"]);
            rock.Object.Add("treasure").Sprite(Art["treasure"]);
            var stone = rock.Object.Add("stone", (0, -1.3));
            stone.Add("left").Sprite(Art["rock-left"]);
            stone.Add("right").Sprite(Art["rock-right"]);
            // With the offset as its centre, the box spans x from -1.7 to 3.3 and y from -0.1 to
            // 3.1 about the stone, which takes in the hammer's place at (2.9, 1.3).
            stone.With(
                new BoxCollider
                {
                    Size = (5, 3.2),
                    Offset = (0.8, 1.5),
                    IsTrigger = true,
                }
            );
            rock.Object.Add("hammer", (2.9, 0)).Sprite(Art["hammer"]);

            var coins = board.Add("Coins", (0, -0.3), active: false).With(new ClipPlayer(Pages) { First = "Popup_In" });
            var purse = coins.Object.Button(Art["purse"], (-1.85, 0));
            var sack = coins.Object.Button(Art["sack"], (1.7, 0));

            var again = board.Add("Again", (0, -0.3), active: false).With(new ClipPlayer(Pages) { First = "again" });
            var popup = root.With(
                new EndPopUp
                {
                    Reward = reward,
                    WellDoneText = ribbon
                        .Add("Words")
                        .Label("", new() { Outline = Palette.Ink, Box = (4, 0.7) }, order: 1),
                    BaseReward = Amount(purse),
                    BonusReward = Amount(sack),
                    Puzzle = again.Object.Rig("kit/jigsaw", (-1.2, 0)),
                    RockEnd = rock,
                    RockButton = stone.With(new Button()),
                    Hit = Clip.Effect("common_pay"),
                    CoinsEnd = coins,
                    AgainEnd = again.Object,
                }
            );
            popup.RockButton.Clicked += popup.Skip;
            // Both buttons lead to the same method, whose _quit flag lets only the first tap of a
            // showing through.
            purse.OnClick += popup.ReturnPhase;
            sack.OnClick += popup.ReturnPhase;
            // The event's name is ignored: whichever event the clip raises queues the jigsaw's
            // "open".
            again.EventReached += _ => popup.PuzzleAnim();
            again.Object.Button("replay", (2.45, 0), popup.ResetObj, scale: 1.5f);
            return popup;
        });

    /// <summary>
    /// OnRockEvent writes the text as the rock cracks: a reward of 5 gives "+ 5" on the purse and,
    /// at the default multiplier of 3, "+ 15" on the sack.
    /// </summary>
    private static Label Amount(AppDefaultButton button) =>
        button.Visual.Add("Amount", (0, -1.45)).Label("", new() { Colour = Palette.Ink, Box = (1.6, 0.6) });
}
