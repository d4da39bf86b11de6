namespace Bodrik.Games.Learning.Paint;

/// <summary>An area of a picture: its right colour, the spot where the hand taps it, and its outline.</summary>
public sealed record PaintArea(PaintColor Color, Vec2 Spot, Vec2[] Outline);

/// <summary>
/// A picture to paint: its rig and model are named after it, its areas run back to front, and the hand shows the area of
/// one colour first. Bare parts, outlined like the areas, are drawn over them and take no paint.
/// </summary>
public sealed record PaintPicture(string Name, PaintArea[] Areas, PaintColor ShownFirst, Vec2[][]? Bare = null);
