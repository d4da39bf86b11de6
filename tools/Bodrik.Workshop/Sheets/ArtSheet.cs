/*
 * Lays out drawings and rigs as labelled cells on one contact sheet. The Add methods offer each
 * name to Takes, which filters it and remembers it; Save then uses that memory to reject a filter
 * that matched nothing, so it must come after all the adding. A rig is drawn through one Figure
 * that is dressed and posed anew for each cell, which makes the order of those steps matter.
 */
namespace Bodrik.Workshop.Sheets;

/// <summary>Chooses what a contact sheet shows of drawings and rigs, and how large.</summary>
internal sealed class ArtSheet
{
    private const int Width = 1800;
    private const float BackdropWidth = 8;
    private const float OutfitZoom = 1.5f;

    private readonly ContactSheet _sheet = new(Width);
    /// <summary>
    /// Holds each name offered to the filter, including those that it turned down.
    /// </summary>
    private readonly HashSet<string> _drawn = [];

    public required string[] Only { get; init; }
    public required string[] Skins { get; init; }
    public required int Cell { get; init; }
    /// <summary>
    /// Must be at least 2, since the times of a strip are divided by Frames - 1.
    /// </summary>
    public required int Frames { get; init; }

    public void Add(string name, IEnumerable<Drawing> drawings)
    {
        _sheet.Heading(name);
        foreach (var drawing in drawings.Where(drawing => Takes(drawing.Name)))
        {
            var bounds = drawing.Bounds;
            var label = $"{drawing.Name}  {bounds.Width:0.0#}×{bounds.Height:0.0#}";
            AddCell(label, [new PlacedDrawing(drawing)], bounds, bounds.Width > BackdropWidth ? 2 * Cell : Cell);
        }
    }

    public void Add(RigData rig)
    {
        // A skin belongs to the outfit before its first slash, so "normal/a" and "normal/b" make
        // up "normal"; one without a slash is an outfit by itself.
        var outfits = rig
            .Skins.GroupBy(skin => skin.Split('/')[0])
            .ToDictionary(each => each.Key, each => each.ToArray());
        // Chosen skins replace the outfits by a single one, named like "a+b". PartsOf still sees
        // the old dictionary, as the new one is assigned last.
        if (Skins.Length > 0)
            outfits = new() { [string.Join('+', Skins)] = [.. Skins.SelectMany(skin => PartsOf(skin, rig, outfits))] };
        else if (outfits.Count == 0)
            outfits["setup"] = [];

        var figure = new Figure(rig);
        var worn = outfits
            .Where(outfit => Takes(outfit.Key))
            .Select(outfit => (outfit.Key, Dressed(figure, outfit.Value)));
        AddRow(rig.Name, [.. worn], (int)(Cell * OutfitZoom));

        // Must follow the row of outfits, which leaves the last one on the figure.
        figure.Wear(outfits.GetValueOrDefault("normal") ?? outfits.Values.First());
        foreach (var animation in rig.Animations.Where(animation => Takes(animation.Name)))
        {
            // Both ends are included: 8 frames of a 1.4 s animation fall at 0, 0.2 and so on up to
            // 1.4.
            var times = Enumerable.Range(0, Frames).Select(frame => animation.Duration * frame / (Frames - 1));
            AddRow(animation.Name, [.. times.Select(time => ($"{time:0.00}", Posed(figure, animation, time)))], Cell);
        }
    }

    public void Save(string path)
    {
        // Checked before writing, so a misspelt name leaves no sheet behind.
        if (Only.Except(_drawn).FirstOrDefault() is { } unknown)
            throw new ArtException(unknown, 0, "there is no such drawing, outfit or animation.");
        _sheet.Save(path);
    }

    /// <summary>
    /// An exact skin wins over an outfit; "normal/" is looked up as the outfit "normal".
    /// </summary>
    private static string[] PartsOf(string skin, RigData rig, Dictionary<string, string[]> outfits) =>
        rig.HasSkin(skin)
            ? [skin]
            : outfits.GetValueOrDefault(skin.TrimEnd('/'))
                ?? throw new ArtException(rig.Name, 0, $"there is no skin \"{skin}\".");

    private static PlacedDrawing[] Dressed(Figure figure, string[] skins)
    {
        figure.Wear(skins);
        return Posed(figure, null, 0);
    }

    private static PlacedDrawing[] Posed(Figure figure, Animation? animation, float time)
    {
        figure.Strike(animation, time);
        return [.. figure.Pieces];
    }

    private bool Takes(string name)
    {
        _drawn.Add(name);
        return Only.Length == 0 || Only.Contains(name);
    }

    // One view for the whole row, so that movement and differences of size show.
    private void AddRow(string heading, (string Label, PlacedDrawing[] Pieces)[] cells, int height)
    {
        // The filter may have dropped every outfit, and then the heading goes too.
        if (cells.Length == 0)
            return;
        _sheet.Heading(heading);
        var view = PlacedDrawing.BoundsOf([.. cells.SelectMany(cell => cell.Pieces)]);
        foreach (var (label, pieces) in cells)
            AddCell(label, pieces, view, height);
    }

    private void AddCell(string label, PlacedDrawing[] pieces, Rect view, int height)
    {
        // The floor of 0.01 avoids dividing by zero for a flat view. A view of 10 by 2 has the
        // shape 5, is held to 4, and at height 210 gets a cell 840 wide.
        var shape = Math.Clamp(view.Width / Math.Max(view.Height, 0.01f), 0.6f, 4);
        _sheet.Add(label, pieces, view, (int)(height * shape), height);
    }
}
