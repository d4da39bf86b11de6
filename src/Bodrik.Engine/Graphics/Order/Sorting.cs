namespace Bodrik.Engine.Graphics;

/// <summary>The layers of a camera's picture, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    GameFront,
    UI,
    OverlayBack,
    Overlay,
}

/// <summary>A place in the drawing order. A bare number converts to that order on the default layer.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order) : IComparable<Sorting>
{
    public int CompareTo(Sorting other) => Layer != other.Layer ? Layer - other.Layer : Order.CompareTo(other.Order);

    public static implicit operator Sorting(int order) => new(SortingLayer.Default, order);
}
