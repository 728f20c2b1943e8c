/*
 * Checks PortraitWindowSize.Fit: 1080 gives a height of 972 and a width of 972 * 540 / 1260 =
 * 416.6, rounded to 417; 0 gives 386x900.
 */
using Engine.Raylib.Platform;

namespace Game.WindowTests;

public sealed class PortraitWindowSizeTests
{
    [Theory]
    [InlineData(1400, 540, 1260)]
    [InlineData(1080, 417, 972)]
    [InlineData(2160, 833, 1944)]
    [InlineData(0, 386, 900)]
    public void The_window_takes_nine_tenths_of_the_screen_height_at_the_reference_aspect(int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), PortraitWindowSize.Fit(monitorHeight));
    }
}
