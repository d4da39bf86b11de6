using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>The one typeface, embedded so that text looks the same on every system.</summary>
internal static class GameFont
{
    public static SKTypeface Typeface { get; } =
        SKTypeface.FromStream(typeof(GameFont).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));
}
