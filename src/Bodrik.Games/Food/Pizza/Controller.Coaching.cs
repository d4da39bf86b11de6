namespace Bodrik.Games.Food.Pizza;

// The hand, which shows the next move wherever the pizza has got to, and the answer to a move that cannot be made.
public sealed partial class Controller
{
    private const float SwipeTime = 1.25f;

    // A piece let go nearer than this to where it was taken was only touched, and is not refused.
    private const float Nudge = 0.7f;

    private const float PieceReach = 0.6f;
    private const float PieceTurn = 35;
    private const float FullTurn = 360;

    /// <summary>
    /// Shows the hand for the next move at once, or after some seconds untouched, and again whenever the child has left
    /// the screen alone for a while or lifts her finger after a wrong try.
    /// </summary>
    private void Coach(float after = 0)
    {
        Hints.Clear();
        Hints.Again(ShowTheWay, firstAfter: after);
    }

    private void ShowTheWay()
    {
        switch (Stage)
        {
            case Stage.Ordering when Shop.Bubble.IsOpen:
                Hints.Tap(Shop.Bubble.Object.Position - (ShopHintLeft, 0));
                break;
            case Stage.Dough:
                Hints.Tap([.. Kitchen.Dough.Where(ball => ball.Area.Enabled).Select(ball => ball.Object.Position)]);
                break;
            case Stage.Toppings when NextTopping() is { } bowl:
                Hints.Tap(Chosen == bowl ? PiecesOf(bowl) : [bowl.Object.Position]);
                break;
            case Stage.Toppings:
                // The peel goes with the hand by its handle, so that the pizza is seen going into the oven's mouth.
                var peel = Kitchen.Peel;
                var handle = peel.Handle.Position - peel.Object.Position;
                Carry(peel.Drag, Kitchen.Oven.Mouth.Position - (Pizza.Object.Position - peel.Object.Position), handle);
                break;
            case Stage.ToBoard:
                Carry(Pizza.Drag, Kitchen.Board.Place.Object.Position);
                break;
            case Stage.Cutting:
                Hints.Script(CutHint());
                break;
            case Stage.Boxing:
                Carry(Pizza.Drag, Kitchen.Box.Object.Position);
                break;
            case Stage.Serving when Boxed.IsOffered:
                // Along the counter into her hands, leaving her face in sight.
                Carry(Boxed.Drag, (Customer.Character.Object.Position.X, Boxed.ServingSpot.Y));
                break;
        }
    }

    // The bowl of the first ordered topping that the pizza still lacks, which is that of its icon.
    private IngredientContainer? NextTopping() =>
        Kitchen
            .Icons.Index()
            .Where(icon => icon.Item.Object.Active)
            .Select(icon => Kitchen.Bowls[icon.Index])
            .FirstOrDefault();

    // Where the hand puts a bowl's pieces: round the pizza, each bowl's turned from the last one's.
    private Vec2[] PiecesOf(IngredientContainer bowl)
    {
        var (pieces, first) = (bowl.Ingredient?.Pieces ?? 1, PieceTurn * _pieceOrder);
        return
        [
            .. Enumerable
                .Range(0, pieces)
                .Select(piece =>
                    Pizza.Object.Position + Vec2.FromAngle(first + piece * FullTurn / pieces) * PieceReach
                ),
        ];
    }

    /// <summary>
    /// The hand takes a piece where it rests, or will rest once it has glided home, and carries it to where it is to be
    /// let go: taken by a grip away from its middle, the grip goes there.
    /// </summary>
    private void Carry(DragObject piece, Vec2 to, Vec2 grip = default) =>
        Hints.Drag(() => piece.StartPosition + grip, to + grip, SwipeTime, carrying: piece.Object);

    /// <summary>
    /// Shows the wheel going along the guide that is to be cut, once the last stroke has ended, unless the child is
    /// already aiming the next.
    /// </summary>
    private IEnumerator<Wait> CutHint()
    {
        var board = Kitchen.Board;
        yield return Wait.Until(() => !board.IsBusy);
        if (!board.IsActive || Game.Pointer.IsHeld)
            yield break;
        var ends = board.Guides[board.CutsMade].Ends;
        Hints.Drag(ends[0].Bounds.Centre, ends[^1].Bounds.Centre, SwipeTime);
    }

    /// <summary>What was touched shakes its head, and the hand comes back as the finger lifts.</summary>
    private void Refuse(SceneObject touched)
    {
        Refusal.Show(this, touched);
        Hints.Missed();
    }

    /// <summary>A piece let go away from its place glides home, and is refused unless it was only touched.</summary>
    private void LetGoAmiss(DragObject piece)
    {
        if (Vec2.Distance(piece.Object.Position, piece.StartPosition) > Nudge)
            Refuse(piece.Object);
    }
}
