namespace Bodrik.Games.Learning.Paint;

/// <summary>A picture to paint: a tap on it finds the front-most area under the finger, and an area painted is tinted.</summary>
public sealed class Painting : Component
{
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
        foreach (var slot in area.Slots)
            Rig.TintSlot(slot, tint.WithAlpha(Rig.SlotTint(slot).A));
        Rig.Play(area.Animation, track: area.Number);
    }

    protected override void Wake() => Touch.Tapped += Find;

    private void Find(Vec2 pixel)
    {
        var at = Touch.InWorld(pixel);
        var hits = Game.Physics.AllAt(at);
        if (Areas.LastOrDefault(area => hits.Contains(area.Collider)) is { } area)
            Tapped?.Invoke(area, at);
    }
}

/// <summary>An area of the picture, its right colour and the colour it was given.</summary>
public sealed class Area
{
    public required Collider Collider { get; init; }

    /// <summary>From 1, back to front; also the rig track it plays on.</summary>
    public required int Number { get; init; }
    public required PaintColor Color { get; init; }

    /// <summary>How it takes its paint, and the rig's slots that take the tint.</summary>
    public required string Animation { get; init; }
    public required IReadOnlyList<string> Slots { get; init; }

    /// <summary>None until it is first painted.</summary>
    public PaintColor? Given { get; set; }

    public bool IsRight => Given == Color;
}
