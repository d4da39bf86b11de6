using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// The tiles that a rehearsal painted for the first frame of its scene, at the window's size. The window's first frame
/// of that scene takes them instead of painting them while the cover waits; a tile is the same whichever run paints it.
/// </summary>
internal sealed class PaintedAhead : IDisposable
{
    private readonly Dictionary<(Drawing, float, SKPointI), TilePixels> _tiles = [];

    /// <summary>Whether tiles that are painted in this run are kept here, as in a rehearsal.</summary>
    public bool IsCollecting { get; set; }

    /// <summary>In a rehearsal, paints what its first frame shows, at the size of the window that it rehearses for.</summary>
    public static PaintedAhead Paint(Game rehearsal)
    {
        var ahead = rehearsal.State<PaintedAhead>();
        ahead.IsCollecting = true;
        var size = rehearsal.Display.WindowSize;
        using (var renderer = new Renderer(device: null))
        using (var canvas = new SKNoDrawCanvas((int)size.X, (int)size.Y))
            renderer.Draw(rehearsal, canvas, whole: true);
        ahead.IsCollecting = false;
        return ahead;
    }

    /// <summary>Takes over the pixels of a tile that was just painted.</summary>
    public void Keep(Tile tile)
    {
        if (!_tiles.ContainsKey(KeyOf(tile)) && tile.GiveAway() is { } pixels)
            _tiles[KeyOf(tile)] = pixels;
    }

    /// <summary>Gives a new tile the pixels painted for it ahead, if there are any.</summary>
    public bool Fill(Tile tile)
    {
        if (!_tiles.Remove(KeyOf(tile), out var painted))
            return false;
        tile.Take(painted);
        return true;
    }

    /// <summary>Takes over what another has kept, and frees what this one kept before.</summary>
    public void Replace(PaintedAhead other)
    {
        Dispose();
        foreach (var (key, pixels) in other._tiles)
            _tiles[key] = pixels;
        other._tiles.Clear();
    }

    public void Dispose()
    {
        foreach (var pixels in _tiles.Values)
            pixels.Image.Dispose();
        _tiles.Clear();
    }

    private static (Drawing, float, SKPointI) KeyOf(Tile tile) =>
        (tile.Raster.Drawing, tile.Raster.Density, tile.Origin);
}
