namespace Bodrik.Games.Learning.Paint;

/// <summary>A picture to paint: a tap on it finds the front-most area under the finger, and an area painted is tinted.</summary>
public sealed class Painting : Component
{
    /// <summary>How long a refused colour shows before it is shaken off, and how long it takes to wash white.</summary>
    private const float RefusedShown = 0.35f;
    private const float WashTime = 0.45f;

    /// <summary>The grid on which a spot for the hand is looked for, and how far it keeps from another area.</summary>
    private const float Grain = 0.04f;
    private const float Fingertip = 0.12f;

    private readonly Dictionary<Area, Routine> _washes = [];

    /// <summary>Back to front.</summary>
    public required IReadOnlyList<Area> Areas { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>Where the hint taps, on an area of the colour it shows.</summary>
    public required SceneObject HintPoint { get; init; }
    public required PaintColor HintColor { get; init; }
    public required TouchPad Touch { get; init; }

    /// <summary>Raised with the area tapped, and the point of the tap.</summary>
    public event Action<Area, Vec2>? Tapped;

    /// <summary>Tints the area's parts, and plays how it takes its paint, on the track of its number.</summary>
    public void Tint(Area area, Colour tint)
    {
        if (_washes.Remove(area, out var wash))
            wash.Stop();
        Dye(area, tint);
        Rig.Play(area.Animation, track: area.Number);
    }

    /// <summary>Paints the area a colour that is not its own, so that she sees it, and then shakes it off and washes it white.</summary>
    public void Refuse(Area area, Colour tint)
    {
        Tint(area, tint);
        _washes[area] = Run(WashingOff(area, tint));
    }

    /// <summary>
    /// Where a tap lands wholly on the area: the picture's own hand point when it lies there, or else the point of the
    /// area's own part, a fingertip from any other, that lies nearest that part's middle.
    /// </summary>
    public Vec2 Spot(Area area)
    {
        if (FrontAt(HintPoint.Position) == area)
            return HintPoint.Position;
        var bounds = area.Collider.Bounds;
        var (columns, rows) = ((int)(bounds.Size.X / Grain) + 1, (int)(bounds.Size.Y / Grain) + 1);
        var own = new bool[columns, rows];
        List<Vec2> points = [];
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            if (FrontAt(At(column, row)) == area)
            {
                own[column, row] = true;
                points.Add(At(column, row));
            }
        if (points.Count == 0)
            return bounds.Centre;
        var middle = points.Aggregate((sum, point) => sum + point) / points.Count;
        var reach = (int)MathF.Ceiling(Fingertip / Grain);
        List<Vec2> clear = [];
        for (var column = reach; column < columns - reach; column++)
        for (var row = reach; row < rows - reach; row++)
            if (Clear(column, row))
                clear.Add(At(column, row));
        return (clear.Count > 0 ? clear : points).MinBy(point => Vec2.Distance(point, middle));

        Vec2 At(int column, int row) => bounds.Min + new Vec2(column, row) * Grain;

        bool Clear(int column, int row) =>
            own[column, row]
            && own[column - reach, row]
            && own[column + reach, row]
            && own[column, row - reach]
            && own[column, row + reach]
            && own[column - reach, row - reach]
            && own[column + reach, row + reach]
            && own[column - reach, row + reach]
            && own[column + reach, row - reach];
    }

    protected override void Wake() => Touch.Tapped += Find;

    private void Find(Vec2 pixel)
    {
        var at = Touch.InWorld(pixel);
        var hits = Game.Physics.AllAt(at);
        if (Areas.LastOrDefault(area => hits.Contains(area.Collider)) is { } area)
            Tapped?.Invoke(area, at);
    }

    private Area? FrontAt(Vec2 point) => Areas.LastOrDefault(area => area.Collider.Contains(point));

    private void Dye(Area area, Colour tint)
    {
        foreach (var slot in area.Slots)
            Rig.TintSlot(slot, tint.WithAlpha(Rig.SlotTint(slot).A));
    }

    private IEnumerator<Wait> WashingOff(Area area, Colour tint)
    {
        yield return Wait.Seconds(RefusedShown);
        Rig.Play(area.Refusal, track: area.Number);
        yield return Wait.For(
            Routines.DoWhile(WashTime, share => Dye(area, Colour.Lerp(tint, Colour.White, Scalar.Clamp01(share))))
        );
        _washes.Remove(area);
    }
}

/// <summary>An area of the picture, its right colour and the colour it was given.</summary>
public sealed class Area
{
    public required Collider Collider { get; init; }

    /// <summary>From 1, back to front; also the rig track it plays on.</summary>
    public required int Number { get; init; }
    public required PaintColor Color { get; init; }

    /// <summary>How it takes its paint, how it shakes off a colour that is not its own, and the rig's slots that take the tint.</summary>
    public required string Animation { get; init; }
    public required string Refusal { get; init; }
    public required IReadOnlyList<string> Slots { get; init; }

    /// <summary>None until it is first painted.</summary>
    public PaintColor? Given { get; set; }

    public bool IsRight => Given == Color;
}
