namespace Bodrik.Games.Board.TicTacToe;

/// <summary>Where a board has got to, in the order it goes.</summary>
public enum Turn
{
    /// <summary>A tap on an empty cell marks it.</summary>
    Child,

    /// <summary>The computer thinks, and marks.</summary>
    Computer,

    /// <summary>The board is full with no line: it falls away for the next, and the last that can be drawn wins.</summary>
    Drawn,
    Won,
    Lost,
}

/// <summary>Three in a row against the computer. A drawn board is a round, so enough draws win too.</summary>
public sealed class Controller : Minigame
{
    private const float ThinkingTime = 0.5f;
    private const float TimeToCheer = 1.5f;
    private const float TimeToMourn = 1.75f;
    private const float FirstBurst = 0.1f;
    private const float BetweenBursts = 0.15f;

    public required IReadOnlyList<Cell> Cells { get; init; }
    public required Drawing Cross { get; init; }
    public required Drawing Nought { get; init; }

    /// <summary>In percent: how often the computer looks for a line to complete or block.</summary>
    public required int Smartness { get; set; }
    public required Clip CrossSound { get; init; }
    public required Clip NoughtSound { get; init; }
    public required InGameCharacter Bodrik { get; init; }
    public required InGameCharacter Opponent { get; init; }

    public Grid Grid { get; private set; } = new();
    public Turn Turn { get; private set; }

    /// <summary>The child's tap on a cell.</summary>
    public void Press(int index)
    {
        if (Turn is not Turn.Child || GameFinished)
            return;
        if (Grid[index] is not Mark.Empty)
        {
            Refusal.Show(this, Cells[index].Object);
            Hints.Missed();
            return;
        }
        Hints.Clear();
        Put(index, Mark.Cross, Cross, CrossSound);
        if (Grid.HasLine(Mark.Cross))
            Run(Cheer());
        else if (Grid.IsFull)
            Draw();
        else
        {
            Turn = Turn.Computer;
            Run(ComputerMove());
        }
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<TicTacToeAudioLibrary>().BackgroundMusic;

    protected override void Start()
    {
        base.Start();
        AudioLibrary.Of<TicTacToeAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnStartMinigame() => BeginBoard();

    protected override void OnNextRound() => Run(ClearBoard());

    protected override void OnEndMinigame()
    {
        Hints.End();
        Bodrik.SetTouchEnabled(false);
        Opponent.SetTouchEnabled(false);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.Seconds(1);
        if (Turn is Turn.Lost)
            Opponent.GetRig.Play("win2", loop: true);
        else
        {
            Bodrik.GetRig.Play("win2");
            Bodrik.JumpAway();
        }
        yield return Wait.Seconds(0.7f);
    }

    private void BeginBoard()
    {
        Grid = new();
        Hints.Tap(Cells[Grid.Centre].Object.Position);
        AwaitChild();
    }

    // Whenever she seems lost, or has tapped a marked cell, the hand shows a cell that cannot lose.
    private void AwaitChild()
    {
        Turn = Turn.Child;
        Hints.Again(() => Hints.Tap(Cells[Grid.BestCellFor(Mark.Cross)].Object.Position), firstAfter: HandHints.Stuck);
    }

    private void Put(int index, Mark side, Drawing mark, Clip sound)
    {
        Grid[index] = side;
        Cells[index].Show(mark);
        ManagerSound.PlaySound(sound, randomize: true);
    }

    // The child marks first and last, so the computer always finds an empty cell and never fills the board.
    private IEnumerator<Wait> ComputerMove()
    {
        yield return Wait.Seconds(ThinkingTime);
        var aim =
            Dice.Below(100) < Smartness ? Grid.CellToComplete(Mark.Nought) ?? Grid.CellToComplete(Mark.Cross) : null;
        Put(aim ?? Grid.RandomFreeCell(Dice), Mark.Nought, Nought, NoughtSound);
        if (Grid.HasLine(Mark.Nought))
            Run(Mourn());
        else
            AwaitChild();
    }

    private IEnumerator<Wait> Cheer()
    {
        foreach (var line in Grid.LinesOf(Mark.Cross))
            Run(BurstAlong(line));
        ProgressEffects.Get.GameWin();
        Decide(Turn.Won, winner: Bodrik, loser: Opponent);
        yield return Wait.Seconds(TimeToCheer);
        End(victory: true);
    }

    private IEnumerator<Wait> Mourn()
    {
        ProgressEffects.Get.WrongOverlayFlash();
        Decide(Turn.Lost, winner: Opponent, loser: Bodrik);
        yield return Wait.Seconds(TimeToMourn);
        End(victory: false);
    }

    private void Decide(Turn result, InGameCharacter winner, InGameCharacter loser)
    {
        Turn = result;
        winner.StopIdleAnimations();
        loser.StopIdleAnimations();
        FamilyTable.ShowResult(winner, loser);
    }

    private IEnumerator<Wait> BurstAlong(int[] line)
    {
        yield return Wait.Seconds(FirstBurst);
        foreach (var cell in line)
        {
            ProgressEffects.Get.WinParticlesBurst(Cells[cell].Object.Position);
            yield return Wait.Seconds(BetweenBursts);
        }
    }

    // A round each: the base ends the game after the last.
    private void Draw()
    {
        Turn = Turn.Drawn;
        Opponent.GetRig.Play("ok", thenLoop: "idle");
        Bodrik.GetRig.Play($"common{Dice.Between(1, 3)}", thenLoop: "idle");
        Log.Info("A draw.");
        NextRound();
    }

    private IEnumerator<Wait> ClearBoard()
    {
        yield return Wait.Seconds(1);
        foreach (var cell in Cells)
            Run(cell.Fall());
        yield return Wait.Seconds(Cell.FallTime);
        StopAllRoutines();
        foreach (var cell in Cells)
            cell.Clear();
        BeginBoard();
    }
}
