namespace Bodrik.Games.Board.Memory;

public enum CardState
{
    /// <summary>Not dealt in this round.</summary>
    OutOfPlay,
    FaceDown,
    TurningUp,
    FaceUp,
    TurningDown,
}

/// <summary>A card that turns face up at a tap and then tells the game what it shows.</summary>
public sealed class Card : Component, IReleaseListener
{
    private const float EdgeOn = 90;

    public required SceneObject Front { get; init; }
    public required SceneObject Back { get; init; }
    public required Sprite Face { get; init; }
    public float TurnUpTime { get; init; } = 0.4f;
    public float TurnDownTime { get; init; } = 0.2f;

    public CardState State { get; private set; }

    /// <summary>The picture, which the two cards of a pair share.</summary>
    public int Picture { get; private set; }

    /// <summary>Its place among the cards, counted from 0.</summary>
    public int Place { get; private set; }

    /// <summary>The place of the other card of the pair.</summary>
    public int Partner { get; set; }
    public bool CanBeTurned => State is CardState.FaceDown;

    private static Controller Table => Minigame.As<Controller>();

    public void Deal(int picture, int place, Drawing face)
    {
        (Picture, Place, Face.Drawing) = (picture, place, face);
        LayDown(CardState.FaceDown);
    }

    /// <summary>Takes it out of play for this round.</summary>
    public void Hide() => LayDown(CardState.OutOfPlay);

    /// <summary>Turns a card that shows its face back down.</summary>
    public void TurnDown()
    {
        if (State is CardState.FaceUp)
            Run(Turn(up: false));
    }

    void IReleaseListener.PointerReleased()
    {
        if (CanBeTurned && !Table.GameFinished)
            Run(Turn(up: true));
    }

    private void LayDown(CardState state)
    {
        State = state;
        ShowFace(front: false);
        (Object.TurnY, Object.LocalRotation) = (0, 0);
    }

    private void ShowFace(bool front) => (Front.Active, Back.Active) = (front, !front);

    private IEnumerator<Wait> Turn(bool up)
    {
        var half = (up ? TurnUpTime : TurnDownTime) / 2;
        State = up ? CardState.TurningUp : CardState.TurningDown;
        yield return Wait.For(Swing(Object.TurnY, EdgeOn, half));
        ShowFace(up);
        Table.PlayFlipSound();
        yield return Wait.For(Swing(EdgeOn, 0, half));
        State = up ? CardState.FaceUp : CardState.FaceDown;
        if (up)
            Table.Judge(this);
    }

    private IEnumerator<Wait> Swing(float from, float to, float time) =>
        Routines.Ramp(time, share => Object.TurnY = float.Lerp(from, to, share * share * (3 - 2 * share)));
}
