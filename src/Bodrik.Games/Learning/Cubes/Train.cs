namespace Bodrik.Games.Learning.Cubes;

/// <summary>
/// The train of numbered cubes: it rolls in empty each round, ready for pieces once it has come, fills a cube once in
/// the tint of the piece set on it, and plays its finale when whole.
/// </summary>
public sealed class Train : Component
{
    public required IReadOnlyList<Cube> Cubes { get; init; }
    public required TrainRig Rig { get; init; }

    /// <summary>Pieces may be set.</summary>
    public bool Ready { get; private set; }

    /// <summary>Each cube's number once, in the order of the cubes.</summary>
    public List<int> Numbers() => [.. Cubes.Select(cube => cube.Number).Distinct()];

    /// <summary>Where a piece of this number lands.</summary>
    public Vec2 PlaceOf(int number) => Cubes.First(cube => cube.Number == number).Place.Position;

    /// <summary>Empties every cube, and brings the train in again.</summary>
    public void RollIn()
    {
        foreach (var cube in Cubes)
        {
            cube.IsFilled = false;
            cube.Zone.Empty();
        }
        Rig.RollIn().Completed += () => Ready = true;
    }

    /// <summary>Fills every cube of a number, once, in the piece's tint.</summary>
    public void Fill(int number, Colour tint)
    {
        var cubes = Cubes.Where(cube => cube.Number == number).ToList();
        if (cubes.Any(cube => cube.IsFilled))
            return;
        cubes.ForEach(cube => cube.IsFilled = true);
        Rig.Fill(number, tint);
    }

    /// <summary>Shows the cubes of numbers that no piece asks for filled, in white.</summary>
    public void ShowFilled(IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            Rig.Fill(number, Colour.White);
    }

    /// <summary>No piece may be set while it plays.</summary>
    public void Finale(Action then)
    {
        Ready = false;
        Rig.Finale().Completed += then;
    }

    protected override void Wake()
    {
        Rig.LoadAnimations();
        foreach (var cube in Cubes)
            cube.Zone.Accepts = piece => Ready && piece.Id == cube.Number;
    }
}

/// <summary>A numbered cube of the train: the place that takes a piece of its number, and where the piece then flies.</summary>
public sealed class Cube
{
    public required DropZone Zone { get; init; }
    public required int Number { get; init; }
    public required SceneObject Place { get; init; }

    /// <summary>Once filled, it takes nothing more until the train comes again.</summary>
    public bool IsFilled { get; set; }
}
