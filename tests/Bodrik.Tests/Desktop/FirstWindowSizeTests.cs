/*
 * Checks the first window's size: the largest whole multiple of 16 by 9 that fits, so 690 high
 * gives 76 times, or 1216 by 684, but never below 480 by 270.
 */
using Bodrik.Desktop;

namespace Bodrik.Tests.Desktop;

public class FirstWindowSizeTests
{
    [Theory]
    [InlineData(1024, 728, 1024, 576)]
    [InlineData(1280, 690, 1216, 684)]
    [InlineData(1280, 1024, 1280, 720)]
    [InlineData(1920, 1040, 1840, 1035)]
    [InlineData(2560, 1400, 2480, 1395)]
    [InlineData(400, 300, 480, 270)]
    public void The_window_opens_as_the_largest_16_by_9_that_the_screen_has_room_for(
        int roomWidth,
        int roomHeight,
        int width,
        int height
    ) => Assert.Equal((width, height), FirstWindowSize.Within((roomWidth, roomHeight), (480, 270)));
}
