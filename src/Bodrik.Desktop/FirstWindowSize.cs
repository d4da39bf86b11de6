namespace Bodrik.Desktop;

/// <summary>How large the window opens: the largest 16:9 that the screen has room for.</summary>
public static class FirstWindowSize
{
    private const int Across = 16;
    private const int Down = 9;

    /// <param name="room">The part of the screen that a window may fill, without its frame.</param>
    /// <param name="least">The smallest that the window may be, whatever the room.</param>
    public static (int Width, int Height) Within((int Width, int Height) room, (int Width, int Height) least)
    {
        var steps = Math.Min(room.Width / Across, room.Height / Down);
        return (Math.Max(steps * Across, least.Width), Math.Max(steps * Down, least.Height));
    }
}
