namespace Bodrik.Games.Board.TicTacToe;

/// <summary>Three in a row against the computer. A drawn board is a round, so enough draws win too.</summary>
public sealed class Controller : Minigame
{
    private const float ThinkingTime = 0.5f;
    private const float FirstBurst = 0.1f;
    private const float BetweenBursts = 0.15f;

    private bool _enemyTurn;
    private bool _win;

    public required IReadOnlyList<Cell> Cells { get; init; }
    public required Drawing Player { get; init; }
    public required Drawing Enemy { get; init; }

    /// <summary>In percent: how often the computer looks for a line to complete or block.</summary>
    public required int Probability { get; set; }
    public required Clip PlayerMovement { get; init; }
    public required Clip EnemyClick { get; init; }
    public required InGameCharacter MainCharacter { get; init; }
    public required InGameCharacter SecondaryCharacter { get; init; }

    public Grid Grid { get; private set; } = new();

    /// <summary>Until a line decides the game.</summary>
    public bool CanPlay { get; private set; } = true;
    public bool PlayerTurn => CanPlay && !_enemyTurn && !GameFinished;

    public void PlayerMove(int index)
    {
        if (!PlayerTurn || Grid[index] is not Mark.Empty)
            return;
        Hints.Hide();
        Put(index, Mark.Player, Player, PlayerMovement);
        if (Grid.CheckWinner(Mark.Player))
        {
            Run(Win(1.5f));
            return;
        }
        _enemyTurn = true;
        if (Grid.IsBoardFull)
            BoardIsFull();
        else
            Run(EnemyMove());
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<TicTacToeAudioLibrary>().BackgroundMusic;

    protected override void Start()
    {
        base.Start();
        AudioLibrary.Of<TicTacToeAudioLibrary>().Intro.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnStartMinigame()
    {
        (Grid, _enemyTurn) = (new(), false);
        Hints.Tap(Cells[Grid.Centre].Object.Position);
    }

    protected override void OnNextRound() => Run(CleanBoard());

    protected override void OnEndMinigame()
    {
        Hints.End();
        MainCharacter.SetTouchEnabled(false);
        SecondaryCharacter.SetTouchEnabled(false);
    }

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.Seconds(1);
        if (_win)
        {
            MainCharacter.GetRig.Play("win2");
            MainCharacter.JumpAway();
        }
        else
            SecondaryCharacter.GetRig.Play("win2", loop: true);
        yield return Wait.Seconds(0.7f);
    }

    private void Put(int index, Mark side, Drawing mark, Clip sound)
    {
        Grid[index] = side;
        Cells[index].Show(mark);
        ManagerSound.PlaySound(sound, randomize: true);
    }

    // The child marks first and last, so the computer always finds an empty cell and never fills the board.
    private IEnumerator<Wait> EnemyMove()
    {
        yield return Wait.Seconds(ThinkingTime);
        var aim = Dice.Below(100) < Probability ? Grid.FinalCell(Mark.Enemy) ?? Grid.FinalCell(Mark.Player) : null;
        Put(aim ?? Grid.RandomCell(Dice), Mark.Enemy, Enemy, EnemyClick);
        _enemyTurn = false;
        if (Grid.CheckWinner(Mark.Enemy))
            Run(Lose(1.75f));
    }

    private IEnumerator<Wait> Win(float time)
    {
        foreach (var line in Grid.LinesOf(Mark.Player))
            Run(Colorize(line));
        ProgressEffects.Get.GameWin();
        Decide(winner: MainCharacter, loser: SecondaryCharacter);
        yield return Wait.Seconds(time);
        End(_win = true);
    }

    private IEnumerator<Wait> Lose(float time)
    {
        ProgressEffects.Get.WrongOverlayFlash();
        Decide(winner: SecondaryCharacter, loser: MainCharacter);
        yield return Wait.Seconds(time);
        End(_win = false);
    }

    private void Decide(InGameCharacter winner, InGameCharacter loser)
    {
        CanPlay = false;
        winner.StopIdleAnimations();
        loser.StopIdleAnimations();
        FamilyTable.ShowResult(winner, loser);
    }

    private IEnumerator<Wait> Colorize(int[] line)
    {
        yield return Wait.Seconds(FirstBurst);
        foreach (var cell in line)
        {
            ProgressEffects.Get.WinParticlesBurst(Cells[cell].Object.Position);
            yield return Wait.Seconds(BetweenBursts);
        }
    }

    private void BoardIsFull()
    {
        SecondaryCharacter.GetRig.Play("ok", thenLoop: "idle");
        MainCharacter.GetRig.Play($"common{Dice.Between(1, 3)}", thenLoop: "idle");
        Log.Info("BOARD IS FULL");
        _win = WinConditionMet;
        NextRound();
    }

    private IEnumerator<Wait> CleanBoard()
    {
        yield return Wait.Seconds(1);
        foreach (var cell in Cells)
            Run(cell.FallAnim());
        yield return Wait.Seconds(Cell.FallTime);
        StopAllRoutines();
        foreach (var cell in Cells)
            cell.Clear();
        OnStartMinigame();
    }
}
