/*
 * Sets up the body-word game: two views of one character, a bubble for the word, and the
 * controller that runs the rounds. For each word, Build hangs a group of tappable areas on the rig
 * that shows it and gives the group to the controller as a slot. The controller then picks a slot,
 * slides the matching view in and the other out, and judges each tap that the areas report.
 */
using Bodrik.Core.Kit.Actions;
using static Bodrik.Games.Health.Body.DoctorBodyController;

namespace Bodrik.Games.Health.Body;

/// <summary>Bodrik close up and from head to toe, in turns, and Doctor Zelka with the word.</summary>
public static class BodyScene
{
    /// <summary>
    /// Both views share this X, so they trade places by moving in Y alone.
    /// </summary>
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
            new DoctorBodyController
            {
                GameId = GameId.DOCTOR_BODY,
                Bar = scene.ProgressBar(AnchorX.Left),
                TextController = bubble,
                Head = head,
                Body = body,
                Slots =
                [
                    .. BodyWords.Head.Select(word => Group(head, word)),
                    .. BodyWords.Body.Select(word => Group(body, word)),
                ],
                BodyStrings = [.. BodyWords.Body.Select(word => word.English)],
                BodyLanguages = BodyLanguage.All,
                Idle = "idle",
                Ok = "ok",
                Wrong = "common3",
            }
        );

        // This has to follow the creation of the controller: the areas are made by Group while
        // Slots is filled, so an earlier search would find none.
        foreach (var part in scene.FindAll<BodyPart>())
            part.OnClick += game.Correct;

        // She cannot read the word, so touching it says it again.
        var again = bubble.With(new BoxCollider { Size = (3, 1.4) }).With(new PressAction());
        again.OnActionDone += bubble.Click;
        again.OnActionDone += game.VoiceHint;
    }

    /// <summary>
    /// Each view starts at hiddenY and waits for GetNewWord to slide one in. For "nose" the
    /// portrait goes to 3.75 and the figure to -15.37; for "legs" they go to -7.04 and -3.4.
    /// </summary>
    private static BodyView View(Scene scene, AnchorY from, string rig, float scale, float shownY, float hiddenY)
    {
        var anchor = scene.Add("View").Pin(AnchorX.Center, from, (ViewX, hiddenY));
        return new(anchor.Object.Rig(rig, scale: scale, loop: "idle"), anchor, shownY, hiddenY);
    }

    /// <summary>
    /// The areas are children of the rig's object and so travel with the view. A pair flips X: ears
    /// at (2.55, -0.3) are also put at (-2.55, -0.3). Areas and group must carry the same Type,
    /// because Correct compares the two.
    /// </summary>
    private static BodySlots Group(BodyView view, BodyWord word)
    {
        var group = view.Rig.Object.Add($"{word.Type}");
        Vec2[] spots = word.Pair ? [word.At, word.At * (-1, 1)] : [word.At];
        foreach (var spot in spots)
            group.Add("Spot", spot).With(new BoxCollider { Size = word.Size }).With(new BodyPart { Type = word.Type });
        return new(group.With(new BodyContext { Type = word.Type }), word.Voice, word.English);
    }

    private static TextController Bubble(Scene scene)
    {
        var art = scene.Art("doctor/words");
        var root = scene.Add("Word", (4, 1.2));
        var bubble = root.Place(art["bubble"]);
        root.Place(art["tail"]);
        var text = root.Add("Text").Label("", new() { Size = 0.62f, Colour = Palette.Ink });
        return root.With(new TextController { Bubble = bubble, Text = text });
    }
}
