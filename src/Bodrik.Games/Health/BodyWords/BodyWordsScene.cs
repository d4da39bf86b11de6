/*
 * Sets up the word game in which a part may also be accepted for a related word. Build creates the
 * portrait, the whole figure and the bubble, and Spots turns each vocabulary entry into tappable
 * areas on its rig. The controller receives these as its words, asks them one by one, and moves
 * the view that shows the current word into sight. Taps go from a Spot to the controller, which
 * checks them against the current word.
 */
using Bodrik.Core.Kit.Actions;
using static Bodrik.Games.Health.BodyWords.BodyWordsController;

namespace Bodrik.Games.Health.BodyWords;

/// <summary>Bodrik close up and from head to toe, in turns, and Doctor Zelka with the word.</summary>
public static class BodyWordsScene
{
    private const float ViewX = -1.2f;

    public static void Build(Scene scene)
    {
        scene.Backdrop(scene.Art("doctor/surgery")["surgery"]);
        scene.Character(CharacterId.ZELKA, (4, -3.3), 1.25f, outfit: GameId.DOCTOR_BODY);

        // The portrait rises from the lower edge, so its offsets count from there; the whole figure's count from the middle.
        var head = View(scene, AnchorY.Bottom, "doctor/portrait", scale: 1, shownY: 3.75f, hiddenY: -7.04f);
        var body = View(scene, AnchorY.Center, "cast/bodrik", scale: 2.3f, shownY: -3.4f, hiddenY: -15.37f);

        var bubble = Bubble(scene);
        var game = scene.Minigame(
            new BodyWordsController
            {
                GameId = GameId.DOCTOR_BODY,
                Bar = scene.ProgressBar(AnchorX.Left),
                Bubble = bubble,
                Head = head,
                Body = body,
                Words =
                [
                    .. Vocabulary.Head.Select(word => Spots(head, word)),
                    .. Vocabulary.Body.Select(word => Spots(body, word)),
                ],
                OnTheBody = [.. Vocabulary.Body.Select(word => word.English)],
                Languages = BodyLanguage.All,
                Idle = "idle",
                Ok = "ok",
                Wrong = "common3",
            }
        );

        // The spots exist only once the Words list above has been filled, so they are wired here
        // and not before. They stay tappable after their word is answered, and the controller
        // itself ignores taps between words.
        foreach (var spot in scene.FindAll<Spot>())
            spot.Tapped += game.Tapped;

        // She cannot read the word, so touching it says it again.
        var again = bubble.With(new BoxCollider { Size = (3, 1.4) }).With(new PressAction());
        again.OnActionDone += bubble.Pulse;
        // SayWord reads Current, which is null until the controller's Start has asked the first
        // word. It cuts off the narration before it, so quick presses do not talk over each other.
        again.OnActionDone += game.SayWord;
    }

    /// <summary>
    /// The pin starts at hiddenY, so neither view shows until AskNewWord slides one to its shownY.
    /// The returned record keeps both offsets for the later swaps.
    /// </summary>
    private static BodyView View(Scene scene, AnchorY from, string rig, float scale, float shownY, float hiddenY)
    {
        var anchor = scene.Add("View").Pin(AnchorX.Center, from, (ViewX, hiddenY));
        return new(anchor.Object.Rig(rig, scale: scale, loop: "idle"), anchor, shownY, hiddenY);
    }

    /// <summary>
    /// A pair adds a second area with X negated, so (0.9, 1) also gives (-0.9, 1). A word with no
    /// AlsoAnswers gets an empty list, because IsAnsweredBy searches it without a null check.
    /// </summary>
    private static WordSpots Spots(BodyView view, BodyWord word)
    {
        var group = view.Rig.Object.Add($"{word.Part}");
        Vec2[] spots = word.Pair ? [word.At, word.At * (-1, 1)] : [word.At];
        foreach (var spot in spots)
            group.Add("Spot", spot).With(new BoxCollider { Size = word.Size }).With(new Spot { Part = word.Part });
        return new(group.With(new BodySpots { Part = word.Part }), word.English, word.AlsoAnswers ?? []);
    }

    /// <summary>
    /// The label stays blank until AskNewWord passes the translated word to Show.
    /// </summary>
    private static WordBubble Bubble(Scene scene)
    {
        var art = scene.Art("doctor/words");
        var root = scene.Add("Word", (4, 1.2));
        var bubble = root.Place(art["bubble"]);
        root.Place(art["tail"]);
        var text = root.Add("Text").Label("", new() { Size = 0.62f, Colour = Palette.Ink });
        return root.With(new WordBubble { Bubble = bubble, Text = text });
    }
}
