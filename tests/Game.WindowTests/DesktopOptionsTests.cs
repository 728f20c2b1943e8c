/*
 * Gives DesktopOptions.Parse argument arrays and checks the result. A good command line yields
 * Options, a bad one yields null Options and a single Error text. The tests cover the values read,
 * the defaults, the ways to write a value, which option wins over another, and the exact wording
 * of refusals.
 */
using Game.Desktop;

namespace Game.WindowTests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        DesktopOptions? options = DesktopOptions.Parse(
            ["--data-dir", "/tmp/d", "--size", "540x1260", "--screenshot", "a.png", "--frames", "5", "--scene", "gallery", "--fps", "0", "--unfocused-fps", "5", "--no-msaa", "--verbose"]).Options;

        Assert.NotNull(options);
        Assert.Equal("/tmp/d", options.DataDirectory);
        Assert.Equal((540, 1260), options.WindowSize);
        Assert.Equal("a.png", options.ScreenshotPath);
        Assert.Equal(5, options.Frames);
        Assert.Equal("gallery", options.Scene);
        // Zero is a rate the user may ask for, meaning unthrottled, and must not be taken for a
        // missing value.
        Assert.Equal(0, options.TargetFrameRate);
        Assert.True(options.FrameRateChosen);
        Assert.Equal(5, options.UnfocusedFrameRate);
        Assert.False(options.Antialiasing);
        Assert.True(options.Verbose);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void No_options_fit_the_window_to_the_screen_and_run_until_closed()
    {
        DesktopOptions? options = DesktopOptions.Parse([]).Options;

        Assert.NotNull(options);
        Assert.Null(options.WindowSize);
        Assert.Null(options.ScreenshotPath);
        Assert.Equal(60, options.TargetFrameRate);
        // Tells the default 60 apart from a 60 given on the command line.
        Assert.False(options.FrameRateChosen);
        // Null means no choice was made, a third state beside the true of --msaa and the false of
        // --no-msaa.
        Assert.Null(options.Antialiasing);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_waits_the_default_frames()
    {
        // The reverse does not hold: --frames without --screenshot is refused.
        Assert.Equal(DesktopOptions.DefaultScreenshotFrames, DesktopOptions.Parse(["--screenshot", "a.png"]).Options?.Frames);
    }

    /// <summary>
    /// Help and version are answered even where the rest is wrong: "--fps x" alone would be an
    /// error, yet -h after it still shows help. When both are given, help is shown.
    /// </summary>
    [Fact]
    public void Help_and_version_win_over_whatever_follows()
    {
        Assert.True(DesktopOptions.Parse(["--help", "--foo"]).Options?.ShowHelp);
        Assert.True(DesktopOptions.Parse(["--fps", "x", "-h"]).Options?.ShowHelp);
        Assert.True(DesktopOptions.Parse(["--version", "--help"]).Options?.ShowHelp);
        Assert.True(DesktopOptions.Parse(["--version", "--size", "abc"]).Options?.ShowVersion);
    }

    /// <summary>
    /// A space, "=" and ":" all separate an option from its value, and the order of options is
    /// free.
    /// </summary>
    [Theory]
    [InlineData("--size=540x1260 --data-dir=/tmp/d")]
    [InlineData("--size:540x1260 --data-dir:/tmp/d")]
    [InlineData("--data-dir /tmp/d --size 540x1260")]
    public void A_value_may_follow_its_option_or_be_joined_to_it(string args)
    {
        DesktopOptions? options = DesktopOptions.Parse(args.Split(' ')).Options;

        Assert.Equal((540, 1260), options?.WindowSize);
        Assert.Equal("/tmp/d", options?.DataDirectory);
    }

    /// <summary>
    /// Both switches set the same value, so the later one overrides the earlier and repeating the
    /// choice is no error.
    /// </summary>
    [Theory]
    [InlineData("--msaa --no-msaa", false)]
    [InlineData("--no-msaa --msaa", true)]
    public void The_last_antialiasing_choice_counts(string args, bool antialiasing)
    {
        Assert.Equal(antialiasing, DesktopOptions.Parse(args.Split(' ')).Options?.Antialiasing);
    }

    /// <summary>
    /// A few cases are easy to break. "-540x1260" is read as the value of --size despite its dash,
    /// while "--verbose" after --data-dir is an option and leaves the value missing. A repeated
    /// --fps is refused, unlike the antialiasing switches. A second number after "--fps 30" becomes
    /// an unexpected argument, and "--" does not let a later option through.
    /// </summary>
    [Theory]
    [InlineData("--foo", "unknown option '--foo'")]
    [InlineData("game.sav", "unexpected argument 'game.sav'")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size abc", "--size expects WxH, got 'abc'")]
    [InlineData("--size 540x", "--size expects WxH, got '540x'")]
    [InlineData("--size 0x1260", "--size expects WxH, got '0x1260'")]
    [InlineData("--size -540x1260", "--size expects WxH, got '-540x1260'")]
    [InlineData("--size 540x99999", "--size expects WxH, got '540x99999'")]
    [InlineData("--screenshot a.png --frames 0", "--frames expects a whole number of at least 1, got '0'")]
    [InlineData("--screenshot a.png --frames ten", "--frames expects a whole number of at least 1, got 'ten'")]
    [InlineData("--frames 5", "--frames needs --screenshot")]
    [InlineData("--fps -1", "--fps expects a whole number (0 = unthrottled), got '-1'")]
    [InlineData("--unfocused-fps slow", "--unfocused-fps expects a whole number (0 = as when focused), got 'slow'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --verbose", "--data-dir needs a value")]
    [InlineData("--fps=", "--fps needs a value")]
    [InlineData("--fps 30 --fps 60", "Option '--fps' expects a single argument but 2 were provided.")]
    [InlineData("--verbose -- --no-msaa", "unknown option '--no-msaa'")]
    [InlineData("--verbose=yes", "unknown option '--verbose=yes'")]
    [InlineData("--fps 30 60", "unexpected argument '60'")]
    public void Bad_command_lines_name_the_option_and_the_value(string args, string error)
    {
        DesktopOptionsResult result = DesktopOptions.Parse(args.Split(' '));

        // A refusal hands out no partly read options, so a caller cannot start with half of them.
        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }
}
