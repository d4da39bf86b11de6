namespace Bodrik.Games.Learning.Paint;

/// <summary>An area of a picture: its right colour and its outline.</summary>
public sealed record PaintArea(PaintColor Color, Vec2[] Outline);

/// <summary>Where the hint taps, on an area of the colour it shows.</summary>
public sealed record PaintHint(PaintColor Color, Vec2 At);

/// <summary>A picture to paint: its rig and model are named after it, its areas run back to front.</summary>
public sealed record PaintPicture(string Name, PaintArea[] Areas, PaintHint Hint);
