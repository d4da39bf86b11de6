namespace Bodrik.Games.Board.FourInARow;

/// <summary>Where a board has got to, in the order it goes.</summary>
public enum Turn
{
    /// <summary>A tap on any free cell drops her token in its column.</summary>
    Child,

    /// <summary>Her token falls, then the computer's.</summary>
    Dropping,

    /// <summary>The board filled up with no line, and is emptied for a new one.</summary>
    Clearing,

    /// <summary>A line of hers: the game ends a second later.</summary>
    Won,
    Lost,
}

/// <summary>Four in a row against the computer. A full board is emptied, so only a line ends the game.</summary>
public sealed partial class Controller : Minigame
{
    private readonly List<Cell> _childCells = [];
    private readonly List<Cell> _computerCells = [];

    /// <summary>By column, then by row from the bottom. An even number of them, so that the computer fills the last.</summary>
    public required Cell[,] Cells { get; init; }
    public required Template<Token> ChildToken { get; init; }
    public required Template<Token> ComputerToken { get; init; }
    public required Clip DropSound { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Opponent { get; init; }

    public Turn Turn { get; private set; }

    private Lines Lines => field ??= new(Cells);
    private IEnumerable<Cell> AllCells => Cells.Cast<Cell>();

    /// <summary>The child's tap, of which only the column counts.</summary>
    public void Press(Cell cell)
    {
        if (Turn is Turn.Child && !GameFinished)
            Run(PlayRound(cell.X));
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<FourInARowAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame() => BeginBoard();

    protected override IEnumerator<Wait> EndAnimation()
    {
        if (Turn is Turn.Won)
        {
            yield return Wait.Seconds(2.5f);
            Bodrik.JumpAway();
        }
        else
        {
            yield return Wait.Seconds(1);
            ProgressEffects.Get.WrongOverlayFlash();
        }
        yield return Wait.Seconds(1);
    }

    private void BeginBoard()
    {
        Turn = Turn.Child;
        if (PlayInstructionOnEnter)
            AudioLibrary.Of<FourInARowAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
        Hints.Tap(Cells[Dice.Below(Cells.GetLength(0)), 0].Object.Position);
        AwaitChild();
    }

    // Whenever she seems lost, the hand shows where her token would do most.
    private void AwaitChild()
    {
        Turn = Turn.Child;
        Hints.Again(() => Hints.Tap(GoodLanding().Object.Position), firstAfter: HandHints.Stuck);
    }

    /// <summary>Where a token of hers would come to rest that makes her line, else blocks one, else nearest the middle.</summary>
    private Cell GoodLanding()
    {
        var middle = (Cells.GetLength(0) - 1) / 2f;
        var landings = Enumerable
            .Range(0, Cells.GetLength(0))
            .Select(column => AllCells.FirstOrDefault(cell => cell.X == column && !cell.Occupied))
            .OfType<Cell>()
            .OrderBy(cell => MathF.Abs(cell.X - middle))
            .ToList();
        return landings.FirstOrDefault(cell => Lines.WouldComplete(cell, Side.Child))
            ?? landings.FirstOrDefault(cell => Lines.WouldComplete(cell, Side.Computer))
            ?? landings[0];
    }

    private IEnumerator<Wait> PlayRound(int column)
    {
        Turn = Turn.Dropping;
        Hints.Clear();
        yield return Wait.For(Drop(Side.Child, column));
        if (Turn is Turn.Dropping && !GameFinished)
            yield return Wait.For(Drop(Side.Computer, ComputersChoice().X));

        if (Turn is Turn.Won or Turn.Lost)
            yield return Wait.For(EndGame(Turn is Turn.Won));
        else if (AllCells.All(cell => cell.Occupied))
            yield return Wait.For(ClearBoard());
        else
            AwaitChild();
    }

    private IEnumerator<Wait> Drop(Side side, int column)
    {
        var (template, played) = side is Side.Child ? (ChildToken, _childCells) : (ComputerToken, _computerCells);
        var cell = AllCells.First(cell => cell.X == column && !cell.Occupied);
        var token = Scene.Spawn(template);
        token.Object.Position = Cells[column, Cells.GetLength(1) - 1].Object.Position + Vec2.Up;
        cell.Fill(token, side);
        played.Add(cell);
        token.Fall();
        ManagerSound.PlaySound(DropSound, randomize: true);
        yield return Wait.Seconds(Token.FallTime);

        if (GameFinished || Lines.CompleteThrough(cell) is not { } line)
            yield break;
        Turn = side is Side.Child ? Turn.Won : Turn.Lost;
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
            FamilyTable.ShowResult(winner: Bodrik, loser: Opponent);
            ProgressEffects.Get.GameWin();
        }
        else
            FamilyTable.ShowResult(winner: Opponent, loser: Bodrik);
        yield return Wait.Seconds(1);
        End(win);
    }

    private IEnumerator<Wait> ClearBoard()
    {
        Turn = Turn.Clearing;
        _childCells.Clear();
        _computerCells.Clear();
        foreach (var cell in AllCells)
            cell.Empty();
        yield return Wait.Seconds(1);
        BeginBoard();
    }
}
