namespace Bodrik.Engine.Graphics;

/// <summary>How a visual's colours meet what is behind it.</summary>
public enum Blend
{
    Normal,
    Additive,
}

/// <summary>A component that is drawn, for as long as it is enabled.</summary>
public abstract class Visual : Sorted
{
    private protected Visual() { }

    /// <summary>Multiplies every colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public Blend Blend { get; set; }
    public Masking Masking { get; set; }

    /// <summary>What it covers, in its object's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>What it covers in the world.</summary>
    public virtual Rect Bounds => Object.ToWorld.Apply(LocalBounds);

    /// <summary>A part of the world that it does not paint outside of.</summary>
    internal virtual Rect Reach => Bounds;

    /// <summary>The drawings it is likely to show, so that they can be read ahead, side by side.</summary>
    internal virtual IEnumerable<Drawing> Drawings => [];

    /// <summary>Reads the shapes of their drawings now, side by side, instead of one by one as they are first painted.</summary>
    internal static void ReadAhead(IEnumerable<Visual> visuals) =>
        Parallel.ForEach(
            visuals.SelectMany(visual => visual.Drawings).Distinct().ToList(),
            drawing => _ = drawing.Extent
        );

    /// <summary>May be called more than once a frame, or not at all, so it changes nothing.</summary>
    internal abstract void Paint(Painter painter);

    /// <summary>
    /// How many parts it is painted in, one after another, each of which rests or moves on its own, so that what rests of
    /// it is painted once while the rest moves.
    /// </summary>
    internal virtual int Parts => 1;

    /// <summary>Paints one of its <see cref="Parts"/>, as <see cref="Paint(Painter)"/> paints them all.</summary>
    internal virtual void Paint(Painter painter, int part) => Paint(painter);

    /// <summary>The one drawing that a part paints, placed in the world, if that is all it paints.</summary>
    internal virtual PlacedDrawing? Alone(int part) => null;
}
