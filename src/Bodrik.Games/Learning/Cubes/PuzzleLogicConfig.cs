namespace Bodrik.Games.Learning.Cubes;

/// <summary>One area of the picture: the place that takes a piece of its number, and where the piece then flies.</summary>
public sealed class PuzzleLogicConfig
{
    public required DropZone Zone { get; init; }
    public required int Id { get; init; }

    /// <summary>Once set, it takes nothing more until the puzzle begins again.</summary>
    public bool SetPieceOnce { get; init; } = true;
    public required SceneObject PiecePlace { get; init; }
    public bool AlreadySet { get; set; }

    public void OnPieceSet()
    {
        if (SetPieceOnce)
            AlreadySet = true;
    }
}

/// <summary>Which animation shows an area set, on the track of its id, and which rig slot takes the piece's tint.</summary>
public sealed record AnimationById(int Id, string Animation, string RigSlot);

/// <summary>A sound for a rig event; a looping one plays until the completion ends.</summary>
public sealed record EventSound(string Event, Clip Sound, bool Loop);
