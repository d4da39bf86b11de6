using Bodrik.Desktop;

namespace Bodrik.Tests.Desktop;

public class FirstWindowSizeTests
{
    [Theory]
    [InlineData(1024, 728, 1024, 576)]
    [InlineData(1280, 690, 1216, 684)]
    [InlineData(1280, 1024, 1280, 720)]
    [InlineData(2560, 1400, 1280, 720)]
    [InlineData(400, 300, 480, 270)]
    public void The_window_opens_as_it_prefers_or_as_the_largest_16_by_9_that_the_screen_has_room_for(
        int roomWidth,
        int roomHeight,
        int width,
        int height
    ) => Assert.Equal((width, height), FirstWindowSize.Within((roomWidth, roomHeight), (1280, 720), (480, 270)));
}
