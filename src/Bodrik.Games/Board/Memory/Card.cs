namespace Bodrik.Games.Board.Memory;

/// <summary>A card that turns face up at a tap and then tells the game what it shows.</summary>
public sealed class Card : Component, IReleaseListener
{
    private const float EdgeOn = 90;

    private bool _hidden = true;
    private bool _blocked = true;
    private bool _fliping;

    public required SceneObject Front { get; init; }
    public required SceneObject Back { get; init; }
    public required Sprite FrontSprite { get; init; }
    public float FlipRevealTime { get; init; } = 0.4f;
    public float FlipCoverTime { get; init; } = 0.2f;

    /// <summary>The picture, which the two cards of a pair share.</summary>
    public int Id { get; private set; }
    public int Pos { get; private set; }

    /// <summary>The position of the other card of the pair.</summary>
    public int Sibling { get; set; }
    public bool CanBeTurned => _hidden && !_blocked && !_fliping;

    private static Controller Table => Minigame.As<Controller>();

    public void SetImage(int id, int pos, Drawing image)
    {
        (Id, Pos, FrontSprite.Drawing, _blocked) = (id, pos, image, false);
        TurnBack();
    }

    /// <summary>Takes it out of play for this round.</summary>
    public void Hide()
    {
        _blocked = true;
        TurnBack();
    }

    public void StartFlipBack() => Run(Flip(FlipCoverTime, reveal: false));

    void IReleaseListener.PointerReleased()
    {
        if (CanBeTurned && !Table.GameFinished)
            Run(Flip(FlipRevealTime, reveal: true, () => Table.FlipCard(Id, Pos)));
    }

    private void TurnBack()
    {
        _hidden = true;
        ShowFace(front: false);
        (Object.TurnY, Object.LocalRotation) = (0, 0);
    }

    private void ShowFace(bool front) => (Front.Active, Back.Active) = (front, !front);

    private IEnumerator<Wait> Flip(float time, bool reveal, Action? endCallback = null)
    {
        (_hidden, _fliping) = (!reveal, true);
        yield return Wait.For(Turn(Object.TurnY, EdgeOn, time / 2));
        ShowFace(reveal);
        Table.PlayCardFlipSound();
        yield return Wait.For(Turn(EdgeOn, 0, time / 2));
        endCallback?.Invoke();
        _fliping = false;
    }

    private IEnumerator<Wait> Turn(float from, float to, float time) =>
        Routines.Ramp(time, share => Object.TurnY = float.Lerp(from, to, share * share * (3 - 2 * share)));
}
