namespace Bodrik.Games.Board.FourInARow;

/// <summary>Four in a row against the computer. A full board is emptied, so only a line ends the game.</summary>
public sealed partial class Controller : Minigame
{
    private readonly List<Cell> _playerCells = [];
    private readonly List<Cell> _enemyCells = [];

    /// <summary>By column, then by row from the bottom. An even number of them, so that the computer fills the last.</summary>
    public required Cell[,] GridCells { get; init; }
    public required Template<Token> PlayerToken { get; init; }
    public required Template<Token> ComputerToken { get; init; }
    public required Clip HitBall { get; init; }
    public required InGameCharacter InGameCharacter { get; init; }
    public required InGameCharacter SecondInGameCharacter { get; init; }

    /// <summary>Whether a tap is accepted.</summary>
    public bool PlayerTurn { get; private set; }

    /// <summary>Known a second before the game ends.</summary>
    public TurnCharacter? Winner { get; private set; }

    private CellPatron CellPatron => field ??= new(GridCells);
    private IEnumerable<Cell> AllCells => GridCells.Cast<Cell>();

    /// <summary>The child's tap, of which only the column counts.</summary>
    public void CheckCell(Cell cell)
    {
        if (PlayerTurn && !GameFinished)
            Run(RoutineGameplay(cell.X));
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<FourInARowAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        PlayerTurn = true;
        if (PlayInstructionOnEnter)
            AudioLibrary.Of<FourInARowAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        Hints.Tap(GridCells[Dice.Below(GridCells.GetLength(0)), 0].Object.Position);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        if (Winner is TurnCharacter.PLAYER)
        {
            yield return Wait.Seconds(2.5f);
            InGameCharacter.JumpAway();
        }
        else
        {
            yield return Wait.Seconds(1);
            ProgressEffects.Get.WrongOverlayFlash();
        }
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> RoutineGameplay(int column)
    {
        PlayerTurn = false;
        Hints.Hide();
        yield return Wait.For(Drop(TurnCharacter.PLAYER, column));
        if (Winner is null && !GameFinished)
            yield return Wait.For(Drop(TurnCharacter.ENEMY, EnemyAction().X));

        if (Winner is not null)
            yield return Wait.For(EndGame(Winner is TurnCharacter.PLAYER));
        else if (AllCells.All(cell => cell.Occupied))
            yield return Wait.For(StartAgain());
        else
            PlayerTurn = true;
    }

    private IEnumerator<Wait> Drop(TurnCharacter side, int column)
    {
        var (template, played) =
            side is TurnCharacter.PLAYER ? (PlayerToken, _playerCells) : (ComputerToken, _enemyCells);
        var cell = AllCells.First(cell => cell.X == column && !cell.Occupied);
        var token = Scene.Spawn(template);
        token.Object.Position = GridCells[column, GridCells.GetLength(1) - 1].Object.Position + Vec2.Up;
        cell.Interaction(token, side);
        played.Add(cell);
        token.Fall();
        ManagerSound.PlaySound(HitBall, randomize: true);
        yield return Wait.Seconds(Token.FallTime);

        if (GameFinished || CellPatron.CompleteLineThrough(cell) is not { } line)
            yield break;
        Winner = side;
        foreach (var part in line)
        {
            part.Token?.Shine();
            ProgressEffects.Get.WinParticlesBurst(part.Object.Position);
        }
    }

    private IEnumerator<Wait> EndGame(bool win)
    {
        if (win)
        {
            FamilyTable.ShowResult(winner: InGameCharacter, loser: SecondInGameCharacter);
            ProgressEffects.Get.GameWin();
        }
        else
            FamilyTable.ShowResult(winner: SecondInGameCharacter, loser: InGameCharacter);
        yield return Wait.Seconds(1);
        End(win);
    }

    private IEnumerator<Wait> StartAgain()
    {
        _playerCells.Clear();
        _enemyCells.Clear();
        foreach (var cell in AllCells)
            cell.CellReset();
        yield return Wait.Seconds(1);
        OnStartMinigame();
    }
}
