namespace Bodrik.Games.Learning.Crayons;

/// <summary>An open box of one colour that takes the crayons of its colour into its slots, and shuts with its last.</summary>
public sealed class CrayonBox : Component
{
    private const float PulseTime = 0.25f;

    private static readonly Vec2 Pulse = (1.1, 1.4);

    private LumenAnimation? _pulse;

    // The scale the scene gave the box, taken before the first pulse, which swells relative to it.
    private Vec2? _rest;

    /// <summary>The parts painted in the box's colour.</summary>
    public required IReadOnlyList<Sprite> Body { get; init; }

    /// <summary>The flap that stands open behind the crayons.</summary>
    public required SceneObject Flap { get; init; }

    /// <summary>The lid that shuts the box.</summary>
    public required Sprite Lid { get; init; }

    /// <summary>Grey while the box is open, and in its colour once it is shut.</summary>
    public required Sprite Badge { get; init; }

    public required DropZone Zone { get; init; }

    /// <summary>The badge's grey while the box is open.</summary>
    public Colour OpenBadge { get; init; } = Colour.Hex(0xd8d3e0);

    public CrayonColor Color { get; private set; }
    public bool IsClosed { get; private set; }

    private Colour BoxColor => Body[0].Tint;

    public void SetColor(CrayonColorCode code)
    {
        Color = code.Color;
        Zone.Id = (int)code.Color;
        foreach (var part in Body)
            part.Tint = code.Code;
        Lid.Tint = code.Code;
    }

    public void Open()
    {
        Flap.Active = true;
        Lid.Object.Active = false;
        Badge.Tint = OpenBadge;
        IsClosed = false;
    }

    public void Close()
    {
        Flap.Active = false;
        Lid.Object.Active = true;
        Lid.Object.ScaleIn(Vec2.One, PulseTime * 2, OutBack);
        Badge.Tint = BoxColor;
        IsClosed = true;
    }

    /// <summary>Swells once, so that the child sees where the crayon went.</summary>
    public void Bounce()
    {
        var rest = _rest ??= Object.LocalScale;
        _pulse?.Stop();
        Object.LocalScale = rest;
        _pulse = Object.Animate(PulseTime, SoftLoop, xScale: rest.X * Pulse.X, yScale: rest.Y * Pulse.Y);
    }
}
