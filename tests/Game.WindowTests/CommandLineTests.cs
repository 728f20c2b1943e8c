/*
 * Runs the game as a process of its own and checks its exit code and which stream carries the
 * answer. A refused option exits with 2 and puts the message and the usage on stderr. A start that
 * cannot go on exits with 1, while --version and --help exit with 0 and write to stdout.
 */
namespace Game.WindowTests;

/// <summary>The executable's answers to bad and helpful command lines and to a missing display; none of them opens a window.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--foo", "unknown option '--foo'")]
    [InlineData("--size abc", "--size expects WxH, got 'abc'")]
    [InlineData("--frames 5", "--frames needs --screenshot")]
    [InlineData("--scene nosuch", "unknown scene 'nosuch' (scenes: gallery)")]
    [InlineData("--open nope", "--open expects settings, statistics[:PAGE] or factory:ID[:PAGE]")]
    [InlineData("--dev-fast-forward 0", "--dev-fast-forward expects whole minutes from 1 to 1440, got '0'")]
    public void A_bad_option_exits_with_2_and_says_what_is_wrong(string args, string message)
    {
        (int exitCode, string output, string errors) = SmokestackProcess.Run(args.Split(' '));

        Assert.Equal(2, exitCode);
        Assert.Contains(message, errors);
        Assert.Contains("Usage: Smokestack", errors);
        // A refusal leaves stdout empty, so a script reading it never takes an error for a result.
        Assert.Equal("", output);
    }

    /// <summary>
    /// The options are valid, as --screenshot may stand without --frames, so the start gets as far
    /// as the missing display and exits with 1, not 2.
    /// </summary>
    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_1()
    {
        (int exitCode, _, string errors) = SmokestackProcess.Run(["--screenshot", Path.Combine(Path.GetTempPath(), "never.png")]);

        Assert.Equal(1, exitCode);
        Assert.Contains("DISPLAY is not set", errors);
    }

    [Fact]
    public void Version_prints_the_version_and_exits_with_0()
    {
        (int exitCode, string output, _) = SmokestackProcess.Run(["--version"]);

        Assert.Equal(0, exitCode);
        // Anchored at the start only, so a suffix after the three numbers is accepted.
        Assert.Matches(@"^Smokestack \d+\.\d+\.\d+", output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_used_stops_the_start_with_one_message_and_exit_code_1()
    {
        // A plain file stands where a folder is expected. The process id keeps test processes
        // running side by side from sharing it.
        string file = Path.Combine(Path.GetTempPath(), $"smokestack-not-a-folder-{Environment.ProcessId}");
        File.WriteAllText(file, "");
        try
        {
            (int exitCode, string output, string errors) = SmokestackProcess.Run(["--data-dir", file]);

            Assert.Equal(1, exitCode);
            Assert.StartsWith("Smokestack: cannot use the data folder:", errors, StringComparison.Ordinal);
            // Trim drops the closing line break, so a single part means one line and no stack
            // trace.
            Assert.Single(errors.Trim().Split('\n'));
            Assert.Equal("", output);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_with_0()
    {
        (int exitCode, string output, _) = SmokestackProcess.Run(["--help"]);

        Assert.Equal(0, exitCode);
        Assert.Contains("--screenshot FILE", output);
    }
}
