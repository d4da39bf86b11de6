/*
 * Builds the popup that ends a game and hands it to the popup manager, which sets it up for a win
 * or a loss. Build makes the scenery, the hero and the three acts under one root, then connects
 * the buttons and resets the whole to its hidden start. Both outcomes are built each time;
 * SetupAndShow picks which scenery and which act come on. The three acts share one hero, so each
 * takes him over where the act before left him.
 */
namespace Bodrik.Core.Kit.Finish;

/// <summary>What the finish screen is made of.</summary>
public static class FinishTemplate
{
    private const float HeroScale = 1.35f;

    private static readonly Template<NewFinishScreen> Template = new("Finish screen", Build);

    /// <summary>Opens a new finish screen over the game.</summary>
    public static NewFinishScreen ShowFinishScreen(this PopupManager popups, GameId game, bool victory) =>
        popups.Show(Template, popup => popup.SetupAndShow(game, victory));

    private static NewFinishScreen Build(SceneObject root)
    {
        var stage = root.Popup();
        var content = stage.SceneParent;
        var art = root.Art("kit/finish");

        // The scenery is no part of the content, so that it still hides the game while that shrinks away.
        var (fair, zelka) = FinishScenery.Fair(root);
        var evening = FinishScenery.Evening(root);

        // The offsets of holder and hero cancel out sideways, -0.3 + 0.3 = 0, and leave him about
        // 10 units down, from where the acts bring him up.
        var hero = content
            .Add("Lift", (-0.3, -0.15))
            .Character(CharacterId.BODRIK, (0.3, -10), HeroScale, order: 2, sharesFeedback: false, touchable: true);
        hero.IdleAnimationsActiveOnStart = false;
        // A child of the hero, so that it rises with him. The inverse scale undoes his own, 1.35 ×
        // 1/1.35 = 1, so the art keeps its drawn size; the same goes for the cloud.
        var podium = hero.Object.Add("Podium", scale: 1 / HeroScale, active: false);
        podium.Place(art["podium"], order: 1);
        // Empty for now: SetupAndShow fills in the icon of the game just played.
        var emblem = podium.Add("Emblem", (0, -0.98), scale: 0.66f).Sprite(null, order: 1);
        var cloud = hero.Object.Add("Cloud", scale: 1 / HeroScale, active: false);
        cloud.Place(art["cloud-seat"], (0.1, 0), order: 1).FlipX = true;
        cloud.Rig("cast/tibbin", (1.55, 0), order: 3, loop: "idle").Object.LocalScale = (-0.9, 0.9);

        var wellDone = content.Add("Well done", active: false);
        var playAgain = content.Add("Play again", active: false);
        var lost = content.Add("Lost", active: false);
        // Each choice act has its own pair, as each enables, slides and stops only its own
        // buttons.
        var (wonBack, wonReplay) = Buttons(playAgain);
        var (lostBack, lostReplay) = Buttons(lost);

        var popup = root.With(
            new NewFinishScreen
            {
                Stage = stage,
                MainCharacter = hero,
                Emblem = emblem,
                WonScenery = [fair, podium],
                LostScenery = [evening, cloud],
                WellDoneScreen = wellDone.With(
                    new WellDoneScreen
                    {
                        MainCharacter = hero,
                        PlayerHeight = -1.68f,
                        Confetti = FinishConfetti.Storm(content),
                        SecondaryCharacter = zelka,
                    }
                ),
                PlayAgainScreen = playAgain.With(
                    new PlayAgainScreen
                    {
                        MainCharacter = hero,
                        BackButton = wonBack,
                        PlayAgainButton = wonReplay,
                        Particles = [FinishConfetti.Drizzle(playAgain)],
                    }
                ),
                LostScreen = lost.With(
                    new LoseScreen
                    {
                        MainCharacter = hero,
                        PlayerPos = (-2.5, -1.5),
                        BackButton = lostBack,
                        PlayAgainButton = lostReplay,
                        Hand = PutAway(lost.Spawn(Hand.Template)),
                    }
                ),
            }
        );
        // Wired only now, as the handlers are methods of the finished popup and its acts.
        Wire(popup, popup.PlayAgainScreen);
        Wire(popup, popup.LostScreen);
        Main.Instance.Service<ITutorial>().AddToFinishScreen(popup);
        // Needs all three acts in place, since it resets each: they go inactive, and the buttons
        // stop answering and drop below their resting place.
        popup.Reset();
        return popup;
    }

    private static (AppDefaultButton Back, AppDefaultButton Replay) Buttons(SceneObject screen)
    {
        // The row carries the place on screen, because ChoiceScreen slides the holders to local
        // height 0 and counts them as arrived only there.
        var row = screen.Add("Buttons", (2.1, 1.15));
        row.Group(order: 10);
        return (
            row.Add("Back", (-1.2, 0)).Button("back", scale: 1.6f),
            row.Add("Replay", (1.2, 0)).Button("replay", scale: 2.1f)
        );
    }

    private static Hand PutAway(Hand hand)
    {
        hand.Hide();
        return hand;
    }

    private static void Wire(NewFinishScreen popup, ChoiceScreen screen)
    {
        // Handlers run in the order they are added. Stopping comes first, so that both buttons are
        // already disabled when the popup starts to leave.
        screen.BackButton.OnClick += screen.StopLoopedTransitions;
        screen.BackButton.OnClick += popup.GoBack;
        screen.PlayAgainButton.OnClick += screen.StopLoopedTransitions;
        screen.PlayAgainButton.OnClick += popup.RestartGame;
        // RestartGame waits 1.2 seconds before it loads the scene, which leaves time for this
        // animation to be seen.
        screen.PlayAgainButton.OnClick += popup.MainCharacter.JoinGameAnimation;
    }
}
