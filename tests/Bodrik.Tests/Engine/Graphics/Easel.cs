namespace Bodrik.Tests.Engine.Graphics;

/// <summary>A small game on black, with white shapes to tint, whose pictures are read as letters.</summary>
public sealed class Easel : IDisposable
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    private static readonly ArtFile Art = ArtFile.Parse(
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <linearGradient id="fade"><stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></linearGradient>
          <g id="square"><rect x="-50" y="-50" width="100" height="100" fill="#fff"/></g>
          <g id="ring"><circle r="40" fill="none" stroke="#fff" stroke-width="20"/></g>
          <g id="disc"><circle r="50" fill="#fff"/></g>
          <g id="frame"><path d="M-50-50h100v100h-100zM-45-45v90h90v-90z" fill="#fff"/></g>
          <g id="strip"><rect x="-250" y="-50" width="500" height="100" fill="#fff"/></g>
          <g id="ramp"><rect x="-250" y="-50" width="500" height="100" fill="url(#fade)"/></g>
          <g id="flag" data-bounds="-150 -50 300 100">
            <path d="M-150-50h100v100h-100z" fill="#f00"/>
            <path d="M-50-50h100v100h-100z" fill="#0f0"/>
            <path d="M50-50h100v100h-100z" fill="#00f"/>
          </g>
        </svg>
        """
    );

    private readonly Bench _bench;

    public Easel(int width = 400, int height = 300)
    {
        _bench = new(
            new()
            {
                WindowSize = (width, height),
                Scenes = new() { ["Other"] = _ => { } },
            }
        );
        Camera.Main.Background = Colour.Black;
    }

    /// <summary>One unit across.</summary>
    public static Drawing Square => Art["square"];

    /// <summary>One unit across, round, with a hole of three fifths of that.</summary>
    public static Drawing Ring => Art["ring"];

    /// <summary>One unit across, round.</summary>
    public static Drawing Disc => Art["disc"];

    /// <summary>A square's rim.</summary>
    public static Drawing Frame => Art["frame"];

    /// <summary>Five squares in a row.</summary>
    public static Drawing Strip => Art["strip"];

    /// <summary>A strip that is clear on the left and solid on the right.</summary>
    public static Drawing Ramp => Art["ramp"];

    /// <summary>A red, a green and a blue square.</summary>
    public static Drawing Flag => Art["flag"];

    public PictureRenderer Renderer { get; } = new();
    public Game Game => _bench.Game;
    public Scene Scene => _bench.Scene;

    public void Step(int frames = 1) => _bench.Step(frames);

    public Picture Take() => Renderer.Take(Game);

    /// <summary>The colours at x = −2 to 2 on a row, each as its initial, with a dot for black.</summary>
    public string Row(float y = 0) => At((-2, y), (-1, y), (0, y), (1, y), (2, y));

    public string At(params Vec2[] points)
    {
        var picture = Take();
        return string.Concat(points.Select(point => Initial(picture[Camera.Main.WorldToScreen(point)])));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _bench.Dispose();
    }

    private static char Initial(Colour colour) =>
        new[] { colour.R, colour.G, colour.B }.Any(channel => channel is > 0.1f and < 0.9f)
            ? '?'
            : ".RGYBMCW"[(int)(float.Round(colour.R) + 2 * float.Round(colour.G) + 4 * float.Round(colour.B))];
}
