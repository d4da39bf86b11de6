namespace Bodrik.Games.Board.Checkers;

/// <summary>A piece. It shares its parent with the squares, in whose terms a square is one unit wide.</summary>
public sealed class Piece : Component
{
    /// <summary>Seconds for one diagonal step.</summary>
    public const float StepTime = 0.42f;
    public const float RestingScale = 1.2f;

    private const float StepLength = 1.42f;
    private const float LeapingScale = 2;
    private const float FlightTime = 0.5f;

    /// <summary>Whether it is one of the child's.</summary>
    public required bool IsWhite { get; init; }
    public required Sprite Face { get; init; }
    public required Drawing QueenFace { get; init; }
    public required SceneObject Crown { get; init; }
    public required Particles Crumbs { get; init; }
    public required SortingGroup Group { get; init; }

    /// <summary>Its drawing order while it moves, and at rest.</summary>
    public required (Sorting Lifted, Sorting Resting) Orders { get; init; }

    /// <summary>None once it is captured.</summary>
    public Cell? Cell { get; private set; }
    public bool Alive => Cell is not null;
    public bool IsQueen { get; private set; }

    /// <summary>Links it with a square, wherever it is seen.</summary>
    public void StandOn(Cell? square)
    {
        Cell?.Piece = null;
        Cell = square;
        Cell?.Piece = this;
    }

    public void Promote()
    {
        (IsQueen, Face.Drawing, Crown.Active) = (true, QueenFace, true);
        AudioLibrary.Of<CheckersAudioLibrary>().Promotion.Play();
    }

    /// <summary>Slides to a square, or leaps there scattering crumbs, and returns the seconds that this takes.</summary>
    public float Move(Cell to, bool leaping)
    {
        var end = to.Object.LocalPosition;
        var duration = Vec2.Distance(Object.LocalPosition, end) / StepLength * StepTime;
        Travel(end, duration);
        if (leaping)
        {
            Run(Routines.Do(duration / 4, () => Crumbs.Play()));
            Object.Animate(duration / 2, OutQuad, scale: LeapingScale);
            Object.Animate(duration / 2, OutQuad, delay: duration / 2, scale: RestingScale);
        }
        ManagerSound.Get.CommonSounds.Drag.Play();
        return duration;
    }

    /// <summary>Leaves the board for a place in the world.</summary>
    public void LeaveBoard(Vec2 destination)
    {
        StandOn(null);
        Travel(Object.Parent?.ToLocal(destination) ?? destination, FlightTime);
    }

    private void Travel(Vec2 end, float duration)
    {
        // A queen's long slide outlasts her turn, and would otherwise bring her back after a capture.
        StopAllRoutines();
        Run(Slide(Object.LocalPosition, end, duration));
    }

    private IEnumerator<Wait> Slide(Vec2 from, Vec2 to, float totalTime)
    {
        Group.Sorting = Orders.Lifted;
        yield return Wait.For(Routines.Ramp(totalTime, part => Object.LocalPosition = Vec2.Lerp(from, to, part)));
        (Object.LocalPosition, Group.Sorting) = (to, Orders.Resting);
    }
}
