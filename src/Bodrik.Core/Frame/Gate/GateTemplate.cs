/*
 * Builds the gate popup and wires it to its ParentalControl. ShowParentalControlScreen has the
 * popup manager show the template, then passes the callbacks to SetupAndShow. Build lays out the
 * blackboard, question and keys, gives the controller references to them, and only then can attach
 * the controller's methods to the buttons. Digit keys are not wired here: each carries a
 * ParentalControlButton that finds the open gate itself.
 */
namespace Bodrik.Core.Frame.Gate;

/// <summary>An owl's blackboard beside a keypad.</summary>
public static class GateTemplate
{
    private const float KeySize = 1.05f;
    private const float KeyPitch = 1.17f;

    private static readonly Vec2 FirstKey = (1.35, 1.55);
    private static readonly IReadOnlyList<string> KeyColours = ["blank-blue", "blank-violet", "blank-yellow"];
    private static readonly TextStyle Chalk = new() { Size = 0.8f };
    private static readonly TextStyle Digit = new() { Size = 0.56f, Outline = Palette.Ink };

    private static Template<ParentalControl> Template { get; } = new("ParentalControl", Build);

    /// <param name="onSolved">Runs after a right answer.</param>
    /// <param name="onClosed">Runs however the gate closes.</param>
    public static ParentalControl ShowParentalControlScreen(
        this PopupManager popups,
        Action? onSolved,
        Action? onClosed = null
    ) => popups.Show(Template, gate => gate.SetupAndShow(onSolved, onClosed));

    private static ParentalControl Build(SceneObject root)
    {
        var art = ArtFile.Load("frame/gate");
        var stage = root.Popup("panel-wide");
        var board = stage.SceneParent;
        stage.Title(FrameTexts.ForParents);
        board.Place(art["blackboard"], (-2.25, -0.75));
        // Column 1 and row 1.5 are the middle of a keypad of three columns and rows 0 to 3.
        board.Place(art["tray"], KeyPlace(column: 1, row: 1.5f));
        // The sum, the answer and its box hang from this one object, so the gate can scale them
        // together.
        var question = board.Add("Question", (-2.25, -0.7));
        question.Place(art["answer-box"], (1, -0.45));
        var reset = board.Button("replay", KeyPlace(column: 0, row: 3), scale: KeySize);
        reset.ChangeSprite(art["erase"]);
        var check = board.Button("tick", KeyPlace(column: 2, row: 3), scale: KeySize);
        var back = stage.CloseButton();

        var gate = root.With(
            new ParentalControl
            {
                Stage = stage,
                Operation = question,
                OperationText = question.Add("Sum", (-0.85, 0.05)).Label("", Chalk),
                ResultText = question.Add("Answer", (1, -0.45)).Label("", Chalk with { Colour = Palette.Yellow }),
                Numbers = [.. Enumerable.Range(0, 10).Select(digit => Key(board, digit))],
                OkButton = check.Visual.Find<Sprite>()!,
                ResetButton = reset.Visual.Find<Sprite>()!,
                BackButton = back,
            }
        );
        reset.OnClick += gate.CallbackRestart;
        check.OnClick += gate.CallbackCheck;
        back.OnClick += gate.OnClose;
        return gate;
    }

    private static SceneObject Key(SceneObject board, int digit)
    {
        // Digits 1 to 9 fill three rows from the top: 7 gives DivRem(6, 3), row 2 and column 0.
        // Zero sits alone in the middle of row 3, between erase and tick.
        var (row, column) = digit == 0 ? (3, 1) : Math.DivRem(digit - 1, 3);
        var key = board.Add($"Key {digit}", KeyPlace(column, row));
        // The key itself rests at RestingScale, so its face is enlarged to make up for it: 1.05 /
        // 0.31941 is about 3.29, which shows as 1.05. The collider lies in the same space and
        // takes the same size.
        var faceScale = KeySize / ParentalControlButton.RestingScale;
        var face = key.Place(FrameArt.Buttons[KeyColours[row % KeyColours.Count]], scale: faceScale).Object;
        face.Add("Digit", (0, 0.02)).Label($"{digit}", Digit);
        key.With(new BoxCollider { Size = Vec2.All(faceScale), IsTrigger = true });
        // The button's Wake parses its digit from the label, so the label has to be there already.
        key.With(new ParentalControlButton());
        return key;
    }

    private static Vec2 KeyPlace(float column, float row) => FirstKey + new Vec2(column, -row) * KeyPitch;
}
