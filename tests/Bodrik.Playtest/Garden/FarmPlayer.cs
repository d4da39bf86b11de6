using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Counting;
using Bodrik.Games.Garden.Farm.Maze;
using Bodrik.Games.Garden.Farm.Pipes;
using Bodrik.Games.Garden.Farm.Plants;
using Bodrik.Games.Garden.Farm.Rolling;
using Bodrik.Games.Garden.Farm.Snails;
using Bodrik.Games.Garden.Farm.Worms;

namespace Bodrik.Playtest.Garden;

/// <summary>
/// Digs every patch the farm offers and answers the plants, but lets the first plant that asks wilt, plays every
/// little game that opens, and keeps tapping until both crates are full.
/// </summary>
[Plays("Garden")]
public sealed class FarmPlayer : GamePlayer
{
    /// <summary>A child looks before she taps.</summary>
    private const float Glance = 0.4f;

    protected override void PlayGame(Finger finger)
    {
        Plant? neglected = null;
        var wilted = false;
        while (!Finished)
        {
            if (PlayBoard(finger))
                continue;
            var plants = FindAll<Plant>();
            neglected ??= plants.FirstOrDefault(plant => plant.CurrentState is EventState);
            if (neglected is not null && neglected.CurrentState == neglected.Dying)
                wilted = true;
            var asking = plants.FirstOrDefault(plant =>
                plant.Button.Object.IsActive && finger.CanReach(plant.Button.Object) && (wilted || plant != neglected)
            );
            if (asking is null)
            {
                Wait(Glance);
                continue;
            }
            finger.Tap(asking.Button.Object);
            Wait(Glance);
        }
        if (!wilted)
            throw new PlaytestException("No plant was left to wilt.");
    }

    /// <summary>Plays the little game on the board, if one is open.</summary>
    private bool PlayBoard(Finger finger)
    {
        switch (FindAll<Microgame>(game => game.IsPlaying).FirstOrDefault())
        {
            case WormsGame worms:
                WormsMoves.Play(Run, finger, worms);
                return true;
            case CountingGame counting:
                CountMoves.Play(Run, finger, counting);
                return true;
            case PipesGame pipes:
                PipesMoves.Play(Run, finger, pipes);
                return true;
            case MazeGame maze:
                MazeMoves.Play(Run, finger, maze);
                return true;
            case RollingGame drawing:
                RollingMoves.Play(Run, finger, drawing);
                return true;
            case SnailsGame snails:
                SnailsMoves.Play(Run, finger, snails);
                return true;
            default:
                return false;
        }
    }
}
