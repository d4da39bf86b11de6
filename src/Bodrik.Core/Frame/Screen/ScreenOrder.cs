namespace Bodrik.Core.Frame.Screen;

/// <summary>What the interface camera draws, back to front. All of it lies over the scene.</summary>
public static class ScreenOrder
{
    public static Sorting Fade => new(SortingLayer.GameFront, 0);
    public static Sorting Chrome => new(SortingLayer.UI, 0);

    /// <param name="height">1 for the lowest open popup.</param>
    public static Sorting Popup(int height = 1) => new(SortingLayer.UI, height);

    /// <summary>A hand that points at a popup.</summary>
    public static Sorting AbovePopups => new(SortingLayer.OverlayBack, 0);
    public static Sorting Transition => new(SortingLayer.Overlay, 0);
}
