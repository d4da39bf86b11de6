namespace Bodrik.Games.Board.Checkers;

// How a move unfolds once it is chosen, and how the computer chooses.
public sealed partial class Controller
{
    private const float ThinkingTime = 1.5f;

    /// <summary>Its children are the places where captured white pieces may come to rest.</summary>
    public required SceneObject DeadWhitePlace { get; init; }
    public required SceneObject DeadPurplePlace { get; init; }

    private IEnumerator<Wait> PlainMove(Ficha piece, Cell target)
    {
        piece.Move(target, toKill: false);
        yield return Wait.Seconds(Ficha.MovementDuration);
        piece.StandOn(target);
        EndTurn(piece);
    }

    private void IATurn()
    {
        if (Squares.Playable(BlackFichas) is not [_, ..] options)
        {
            Log.Info($"win 2: {true}");
            Run(FinishGame(victory: true));
            return;
        }

        var piece = Dice.Pick(options);
        var target = Dice.Pick(Squares.TargetsOf(piece));
        if (Squares.CanKill(piece))
        {
            Run(KillRoutine(piece, target));
            Bodrik.StartLoseAnimation();
            Mom.StartGoodActionAnimation();
            if (!WhiteFichas.Any(white => white.Alive))
                Run(FinishGame(victory: false));
            return;
        }

        // The child need not wait for the slide to end.
        piece.Move(target, toKill: false);
        piece.StandOn(target);
        EndTurn(piece);
    }

    private IEnumerator<Wait> KillRoutine(Ficha piece, Cell landing)
    {
        var crunch = AudioLibrary.Of<CheckersAudioLibrary>().CrunchyEat;
        while (true)
        {
            // Only a queen has free squares to cross, and she hops on each.
            var next = Squares.StepTowards(piece.Cell!, landing);
            if (next.FichaInCell is not { } victim)
            {
                crunch.Play();
                yield return Wait.For(Leap(piece, next));
                continue;
            }

            if (!piece.IsQueen)
                crunch.Play();
            if (piece.WhiteTeam)
                ProgressEffects.Get.SmallStep(piece.Object.Position, particlesScale: 0, forceCheering: true);
            victim.DeadMovement(Dice.Pick((victim.WhiteTeam ? DeadWhitePlace : DeadPurplePlace).Children).Position);
            yield return Wait.For(Leap(piece, landing));

            if (!Squares.CanKill(piece))
                break;
            landing = Dice.Pick(Squares.GetPossibleKills(piece));
        }
        EndTurn(piece);
    }

    private static IEnumerator<Wait> Leap(Ficha piece, Cell to)
    {
        yield return Wait.Seconds(piece.Move(to, toKill: true));
        piece.StandOn(to);
    }

    private void EndTurn(Ficha moved)
    {
        if (Squares.HasEarnedCrown(moved))
            moved.PromoteToQueen();
        if (moved.WhiteTeam)
            Run(Routines.Do(ThinkingTime, IATurn));
        else
            SelectFichasThatCanMove();
    }
}
