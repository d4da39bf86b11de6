namespace Bodrik.Desktop;

/// <summary>The size that the window opens at: the one it prefers or, on a smaller screen, the largest 16:9 that fits.</summary>
public static class FirstWindowSize
{
    private const int Across = 16;
    private const int Down = 9;

    /// <param name="room">The part of the screen that a window may fill, without its frame.</param>
    /// <param name="preferred">A 16:9 size, which it never grows beyond.</param>
    /// <param name="least">The smallest that the window may be, whatever the room.</param>
    public static (int Width, int Height) Within(
        (int Width, int Height) room,
        (int Width, int Height) preferred,
        (int Width, int Height) least
    )
    {
        var steps = Math.Min(
            Math.Min(room.Width, preferred.Width) / Across,
            Math.Min(room.Height, preferred.Height) / Down
        );
        return (Math.Max(steps * Across, least.Width), Math.Max(steps * Down, least.Height));
    }
}
