using Bodrik.Playtest;

namespace Bodrik.Workshop.Playing;

/// <summary>Pictures of a playthrough at a steady pace, named by their second of play, and a contact sheet.</summary>
internal sealed class Album(string folder, float secondsApart)
{
    private const int CellWidth = 440;

    private readonly int _framesApart = Math.Max(1, (int)MathF.Round(secondsApart * Clock.StepsPerSecond));
    private readonly ContactSheet _sheet = new();
    private int _pictures;

    /// <summary>Takes the first picture, and more as the run goes on. Those of an earlier run make way.</summary>
    public void Follow(Playthrough run)
    {
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("at-????.??.png"))
            old.Delete();

        Take(run);
        run.Stepped += () =>
        {
            if (run.Game.Clock.Frame % _framesApart == 0)
                Take(run);
        };
    }

    /// <summary>Takes the last picture and writes the sheet.</summary>
    public void Close(Playthrough run)
    {
        if (run.Game.Clock.Frame % _framesApart != 0)
            Take(run);
        var path = Path.Combine(folder, "sheet.png");
        _sheet.Save(path);
        Console.WriteLine($"{_pictures} pictures, gathered in {path}");
    }

    private void Take(Playthrough run)
    {
        var time = run.Game.Clock.UnscaledTime;
        var png = run.Picture().ToPng();
        File.WriteAllBytes(Path.Combine(folder, $"at-{time:0000.00}.png"), png);
        _sheet.Add($"{time:0.##} s", png, CellWidth);
        _pictures++;
    }
}
