namespace Bodrik.WindowChecks;

internal static class Likeness
{
    /// <summary>The share of the values of what a window shows that differ from a picture by more than so much.</summary>
    /// <returns>All of them if the two differ in size.</returns>
    public static double Unlike(byte[] shown, ReadOnlySpan<byte> picture, int noticeable)
    {
        if (shown.Length != picture.Length)
            return 1;
        var unlike = 0;
        for (var i = 0; i < shown.Length; i++)
        {
            if (Math.Abs(shown[i] - picture[i]) > noticeable)
                unlike++;
        }
        return (double)unlike / shown.Length;
    }
}
