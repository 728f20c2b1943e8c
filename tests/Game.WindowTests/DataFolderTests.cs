/*
 * Checks the order in which DataFolder.Resolve picks a folder, passing the environment in as a
 * lookup function so the variables of the test process stay untouched.
 */
using Game.Desktop;

namespace Game.WindowTests;

public sealed class DataFolderTests
{
    /// <summary>
    /// The first two sources are used as given, while XDG_DATA_HOME gets "smokestack" appended. An
    /// empty variable counts as unset and falls through to the next.
    /// </summary>
    [Theory]
    [InlineData("/saves/cli", "/saves/env", "/xdg", "/saves/cli")]
    [InlineData(null, "/saves/env", "/xdg", "/saves/env")]
    [InlineData(null, null, "/xdg", "/xdg/smokestack")]
    [InlineData(null, "", "/xdg", "/xdg/smokestack")]
    public void The_command_line_wins_then_the_environment(string? commandLine, string? smokestackDataDir, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?> { ["SMOKESTACK_DATA_DIR"] = smokestackDataDir, ["XDG_DATA_HOME"] = xdgDataHome };

        Assert.Equal(expected, DataFolder.Resolve(commandLine, name => environment.GetValueOrDefault(name)));
    }

    /// <summary>
    /// A relative path is passed over just like a missing variable.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("relative/data")]
    public void Without_a_usable_xdg_data_home_the_folder_is_under_the_home_folder(string? xdgDataHome)
    {
        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "smokestack");

        Assert.Equal(expected, DataFolder.Resolve(null, name => name == "XDG_DATA_HOME" ? xdgDataHome : null));
    }
}
