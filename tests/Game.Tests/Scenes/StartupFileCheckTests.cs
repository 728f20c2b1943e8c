/*
 * Spoils or deletes single data files in a private copy of the shipped content and checks how the
 * start reacts. Most tests run the file check directly through Check and read the exception's
 * message; the last one goes through GameLaunch and the start scene to see that message on screen.
 * A broken English or notifications file stops the start, while a broken file of another language
 * is only logged.
 */
using Engine.Hosting;
using Engine.Logging;
using Game.Platform;
using Game.Tests.Harness;
using MavuLibrary.Common;

namespace Game.Tests.Scenes;

/// <summary>Every data file is checked at start: one message naming the file, the field and the value, and a failure exit code.</summary>
public sealed class StartupFileCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one spoils a fresh copy
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly TemporaryFolder _content = new();
    private readonly TemporaryFolder _data = new();

    public StartupFileCheckTests() => CopyFolder(SceneGame.RepositoryContent(), _content.Path);

    public void Dispose()
    {
        _content.Dispose();
        _data.Dispose();
    }

    /// <summary>The file spoiled, the text it then holds, and what the stop message names.</summary>
    public static TheoryData<string, string, string> Stops => new()
    {
        { "Notifications/Notifications.json", """{"Values":[{"KeyLocTitle":"t","KeyLocText":"x","TimeNotification":{"Hours":"four"}}]}""", "Notifications.json: $.Values[0].TimeNotification.Hours = \"four\"" },
        { "Notifications/Notifications.json", """{"Values":[null]}""", "Notifications.json: Values[0] = null" },
        { "Notifications/Notifications.json", "{\"Values\":[", "Notifications.json" },
        { "Localization/English.json", "{\"Values\":[{\"Key\":", "English.json" },
        { "Localization/English.json", "{}", "English.json" },
    };

    /// <summary>
    /// Where the JSON can be read, the expected text names the place and value, such as Values[0] =
    /// null. Where it is cut off or lacks its values, only the file name is asked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_broken_data_file_stops_the_start_with_one_message_naming_it(string file, string text, string named)
    {
        File.WriteAllText(Path.Combine(_content.Path, file), text);

        // Throws accepts this exact exception type only, so a raw JSON or file error escaping the
        // check fails the test.
        GameConfigException stop = Assert.Throws<GameConfigException>(Check);

        Assert.Contains(named, stop.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_english_file_stops_the_start()
    {
        File.Delete(Path.Combine(_content.Path, "Localization", "English.json"));

        GameConfigException stop = Assert.Throws<GameConfigException>(Check);

        Assert.Contains("English", stop.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_file_of_another_language_is_logged_and_the_start_goes_on()
    {
        File.WriteAllText(Path.Combine(_content.Path, "Localization", "Russian.json"), "{\"Values\":[");
        MemoryLogger logger = new();

        // Returning normally is part of what is tested: the same cut-off JSON in English.json
        // would throw here.
        StartupFileCheck.ThrowIfInvalid(_content.Path, new ContentTextResources(_content.Path), logger);

        Assert.Contains(logger.Lines, line => line.Contains("Russian.json", StringComparison.Ordinal) && line.Contains("Russian shows in English", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stopped_start_shows_its_message_and_marks_the_launch_for_a_failure_exit_code()
    {
        File.WriteAllText(Path.Combine(_content.Path, "Notifications", "Notifications.json"), """{"Values":[null]}""");
        HeadlessHost host = new();
        using GameLaunch launch = new(_content.Path, _data.Path, LaunchOptions.None);

        // Registering succeeds even with the spoiled file, which leaves a start scene to show the
        // message in. IsStopped is read only after that scene has run for some frames.
        Assert.True(launch.TryRegister(host.Host));
        host.LoadScene(Initializer.GameScenes.StartIndex);
        host.RunFrames(30);

        Assert.True(launch.IsStopped);
        Assert.Contains("Values[0] = null", host.Get("Canvas/SafeArea/Root/Error").GetComponent<Engine.UI.Label>()!.PlainText, StringComparison.Ordinal);
        host.Close();
    }

    /// <summary>
    /// Builds the texts anew on every call, after the test has changed the files, and drops what is
    /// logged.
    /// </summary>
    private void Check() => StartupFileCheck.ThrowIfInvalid(_content.Path, new ContentTextResources(_content.Path), new MemoryLogger());

    private static void CopyFolder(string from, string to)
    {
        // Subfolders come first, since File.Copy fails when the target's folder is missing.
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
