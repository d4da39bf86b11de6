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
}
