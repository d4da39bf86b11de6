/*
 * Runs the choice of taps from the first hint to the win. Wake picks and shows a level, and Init
 * opens the taps to the player. Each choice then goes through SelectSolution, which fills the
 * channel, and CheckEnd, which either waters the bush and exits or drains the channel and offers
 * the taps again. The taps stay disabled from a choice until its drain is over, so fills and
 * drains do not overlap.
 */
using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Maze;

/// <summary>Three channels leave three taps; she opens one, and only one carries the water to the bush.</summary>
public sealed class MazeGame : Microgame
{
    private const float WinDelay = 1.5f;

    private readonly HashSet<MazeSolution> _tried = [];
    /// <summary>
    /// Null until the right tap has been opened.
    /// </summary>
    private SoundSource? _waterSound;

    public override MicrogameKind Kind => MicrogameKind.Maze;
    public required MazeChannels Maze { get; init; }
    public required IReadOnlyList<MazeLevel> Levels { get; init; }

    /// <summary>The taps A, B and C, in that order.</summary>
    public required IReadOnlyList<AppDefaultButton> Buttons { get; init; }
    public required Particles WaterParticles { get; init; }
    public required SceneObject Bush { get; init; }

    public void SelectA() => SelectSolution(MazeSolution.A);

    public void SelectB() => SelectSolution(MazeSolution.B);

    public void SelectC() => SelectSolution(MazeSolution.C);

    protected override void Wake()
    {
        Maze.Show(Dice.Pick(Levels));
        // The taps cannot be opened while the board is still popping in.
        EnableTaps(false);
    }

    protected override void Init()
    {
        EnableTaps(true);
        _tried.Clear();
        ShowUntried();
        AudioLibrary.Of<GardenAudioLibrary>().BerryWater.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnExit()
    {
        WaterParticles.Stop();
        // The pipe sound is a loop, so it has to be ended here; there is none if the game is left
        // before a win.
        _waterSound.IfAlive()?.Object.Destroy();
    }

    private void SelectSolution(MazeSolution chosen)
    {
        if (!IsPlaying)
            return;
        Hints.Hide();
        // Noted before the outcome is known, so that a wrong tap is already missing from the next
        // hint.
        _tried.Add(chosen);
        EnableTaps(false);
        Maze.FillMaze(chosen);
        // Waits as long as the fill takes, so the verdict comes when the water has reached its
        // full colour.
        Run(Routines.Do(Maze.AnimationTime, () => CheckEnd(chosen)));
    }

    private void CheckEnd(MazeSolution chosen)
    {
        // The taps are not enabled again on this branch, so no further choice can interrupt the
        // wait before Exit.
        if (chosen == Maze.Solution)
        {
            WaterParticles.Play();
            _waterSound = AudioLibrary.Of<GardenAudioLibrary>().PipeWater.PlayAndGetSource();
            Run(
                Routines.Do(
                    WinDelay,
                    () =>
                    {
                        ProgressEffects.Get.WinParticlesBurst(Bush.Position, playSound: true);
                        Exit();
                    }
                )
            );
            return;
        }
        // A wrong choice costs two animation times, one to fill and one to drain: 2 seconds at the
        // default of 1.
        Maze.UnfillMaze(chosen);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Run(
            Routines.Do(
                Maze.AnimationTime,
                () =>
                {
                    EnableTaps(true);
                    ShowUntried();
                }
            )
        );
    }

    // The hand taps each tap in turn; after a wrong one, only those she has not tried.
    private void ShowUntried() =>
        Hints.Tap([
            .. Enum.GetValues<MazeSolution>()
                .Where(tap => !_tried.Contains(tap))
                .Select(tap => Buttons[(int)tap].Object.Position),
        ]);

    private void EnableTaps(bool enabled)
    {
        foreach (var button in Buttons)
            button.IsEnabled = enabled;
    }
}
