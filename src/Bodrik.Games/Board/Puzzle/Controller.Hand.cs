namespace Bodrik.Games.Board.Puzzle;

// Until the first piece is in, the hand shows where the one that was pressed last belongs.
public sealed partial class Controller
{
    private const float PauseOnPiece = 0.1f;
    private const float HandTravelTime = 1.5f;

    private Hand _hand = null!;
    private HandInvoker _handInvoker = null!;
    private Routine? _handRoutine;

    private void DoTutorial(PuzzlePiece piece, PlacedPiece slot)
    {
        StopHand();
        if (_hand.IsAlive())
            _handRoutine = Run(HandTutorial(piece.Object, slot.Object.Position));
    }

    private IEnumerator<Wait> HandTutorial(SceneObject piece, Vec2 slot)
    {
        _hand.Show();
        while (_hand.IsAlive())
        {
            _hand.StartVisualSwipe((slot - piece.Position).Angle);
            var press = new CommandTeleport(piece.Position, HandAnimation.Click);
            yield return Wait.For(_handInvoker.Execute(press, PauseOnPiece));
            _handInvoker.ClearQueue();

            var drag = new CommandTravel(slot, HandTravelTime, HandAnimation.HoldAndRelease);
            yield return Wait.For(_handInvoker.Execute(drag, waitTime: 0));
            _handInvoker.ClearQueue();
        }
    }

    private void StopHand()
    {
        _handRoutine?.Stop();
        _handInvoker.Dismiss();
    }

    private void RemoveHand()
    {
        StopHand();
        _hand.Object.Destroy();
    }
}
