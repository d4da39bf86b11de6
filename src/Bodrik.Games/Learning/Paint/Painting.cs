namespace Bodrik.Games.Learning.Paint;

/// <summary>A picture to paint: a tap on it finds the front-most area under the finger, and an area painted is tinted.</summary>
public sealed class Painting : Component
{
    /// <summary>How long a refused colour shows before it is shaken off, and how long it takes to wash white.</summary>
    private const float RefusedShown = 0.35f;
    private const float WashTime = 0.45f;

    private readonly Dictionary<Area, Routine> _washes = [];

    /// <summary>Back to front.</summary>
    public required IReadOnlyList<Area> Areas { get; init; }

    /// <summary>Parts drawn over the areas that take no paint, such as a path across the grass.</summary>
    public IReadOnlyList<Collider> Bare { get; init; } = [];
    public required Rig Rig { get; init; }

    /// <summary>The colour of the area that the hand shows first.</summary>
    public required PaintColor ShownFirst { get; init; }
    public required TouchPad Touch { get; init; }

    /// <summary>Raised with the area tapped, and the point of the tap.</summary>
    public event Action<Area, Vec2>? Tapped;

    /// <summary>Raised with the point of a tap on the picture that is no area to paint, such as its outlines or a path.</summary>
    public event Action<Vec2>? Missed;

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

    protected override void Wake() => Touch.Tapped += Find;

    private void Find(Vec2 pixel)
    {
        var at = Touch.InWorld(pixel);
        var hits = Game.Physics.AllAt(at);
        if (Bare.Any(hits.Contains))
            Missed?.Invoke(at);
        else if (Areas.LastOrDefault(area => hits.Contains(area.Collider)) is { } area)
            Tapped?.Invoke(area, at);
        else
            Missed?.Invoke(at);
    }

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

    /// <summary>Where the hand taps it, well inside the part of it that shows.</summary>
    public required SceneObject Spot { get; init; }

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
