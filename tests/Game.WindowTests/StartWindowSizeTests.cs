using Engine.Raylib.Platform;

namespace Game.WindowTests;

public sealed class StartWindowSizeTests
{
    [Theory]
    [InlineData(1920, 1080, 1382, 864)] // a wide monitor: the height limits
    [InlineData(1280, 1024, 1024, 640)] // a squarer one: the width limits
    [InlineData(1080, 1920, 864, 540)] // a monitor turned upright still gets a landscape window
    [InlineData(0, 0, 1280, 800)]
    public void The_window_opens_landscape_at_sixteen_by_ten_over_four_fifths_of_the_monitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), StartWindowSize.Fit(monitorWidth, monitorHeight));
    }
}
