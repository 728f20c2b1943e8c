/*
 * Each test points a JsonFileKeyValueStore at a temporary folder and checks both the values it
 * returns and the files it leaves on disk. Building a second store on the same folder stands for a
 * restart, so what it reads must have come from the file. Broken or unwritable files must lead to
 * a logged error and a usable store, not an exception. The last test covers DataFolder, which
 * picks the folder from an argument and environment variables.
 */
using System.Text.Json;
using Engine.Logging;
using Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogger _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_no_temporary_file_is_left()
    {
        JsonFileKeyValueStore store = new(_folder.Path, _log);
        Assert.Equal(7, store.GetInt("Sound", 7));
        // Reading with a fallback returns it without storing it, so the key stays absent.
        Assert.False(store.HasKey("Sound"));

        // Zero is stored on purpose: read back with a fallback of 1, it shows that a saved 0 is
        // not taken for a missing key. No save call follows, so each set must reach the disk by
        // itself.
        store.SetInt("Sound", 0);
        store.SetInt("Language", 10);
        JsonFileKeyValueStore reopened = new(_folder.Path, _log);

        Assert.Equal(0, reopened.GetInt("Sound", 1));
        Assert.Equal(10, reopened.GetInt("Language"));
        Assert.True(reopened.HasKey("Sound"));
        Assert.Equal(["settings.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void The_file_reads_as_the_serializer_wrote_it_before_empty_and_with_odd_keys()
    {
        JsonFileKeyValueStore store = new(_folder.Path, _log);
        string file = Path.Combine(_folder.Path, "settings.json");
        // Ordinal sorting fixes the key order the file must have, whatever order the keys are set
        // in.
        SortedDictionary<string, int> expected = new(StringComparer.Ordinal);
        JsonSerializerOptions indented = new() { WriteIndented = true };

        // Setting and then deleting a key forces a write that leaves an empty object.
        store.SetInt("Sound", 1);
        store.DeleteKey("Sound");
        Assert.Equal(JsonSerializer.Serialize(expected, indented), File.ReadAllText(file));

        // Quotes, angle brackets and Cyrillic letters are escaped by the serializer's default
        // encoder, so the store must escape them the same way to match its text exactly.
        foreach ((string key, int value) in new[] { ("Music", 1), ("Window \"main\" <x>", -1280), ("Язык", 2), ("a", int.MaxValue) })
        {
            store.SetInt(key, value);
            expected[key] = value;
        }
        Assert.Equal(JsonSerializer.Serialize(expected, indented), File.ReadAllText(file));
    }

    /// <summary>
    /// The cases are cut-off JSON, a value of the wrong type, a root that is an array, and a null
    /// root, which parses without an error but holds no settings.
    /// </summary>
    [Theory]
    [InlineData("{ \"Sound\": 1,")]
    [InlineData("{ \"Sound\": \"loud\" }")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_broken_file_is_kept_aside_logged_and_replaced_by_defaults(string content)
    {
        _folder.Write("settings.json", content);

        JsonFileKeyValueStore store = new(_folder.Path, _log);

        Assert.Equal(1, store.GetInt("Sound", 1));
        Assert.Equal(content, File.ReadAllText(Path.Combine(_folder.Path, "settings.json.broken")));
        Assert.True(_log.Contains(LogLevel.Error, "settings.json"));
        store.SetInt("Sound", 0);
        Assert.Equal(0, new JsonFileKeyValueStore(_folder.Path, _log).GetInt("Sound", 1));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_written_is_logged_and_the_values_hold_in_memory()
    {
        // Directories occupying both names make the write fail without relying on file
        // permissions.
        Directory.CreateDirectory(Path.Combine(_folder.Path, "settings.json"));
        Directory.CreateDirectory(Path.Combine(_folder.Path, "settings.json.tmp"));

        JsonFileKeyValueStore store = new(_folder.Path, _log);
        store.SetInt("Music", 0);

        Assert.Equal(0, store.GetInt("Music", 1));
        Assert.True(_log.Contains(LogLevel.Error, "could not be written"));
    }

    [Fact]
    public void A_second_broken_file_does_not_overwrite_the_first_one_kept_aside()
    {
        _folder.Write("settings.json", "first");
        _ = new JsonFileKeyValueStore(_folder.Path, _log);
        _folder.Write("settings.json", "second");
        _ = new JsonFileKeyValueStore(_folder.Path, _log);

        Assert.Equal("first", File.ReadAllText(Path.Combine(_folder.Path, "settings.json.broken")));
        // The name .broken is already taken by the first file, so the second gets a number added.
        Assert.Equal("second", File.ReadAllText(Path.Combine(_folder.Path, "settings.json.broken1")));
    }

    [Theory]
    [InlineData("explicit", "env", "xdg", "explicit")]
    [InlineData(null, "env", "xdg", "env")]
    [InlineData(null, null, "xdg", "xdg/smokestack")]
    [InlineData(null, "", null, "home/.local/share/smokestack")]
    public void The_data_folder_is_chosen_in_order_and_created(string? explicitDir, string? env, string? xdg, string expected)
    {
        // Null and empty names pass through unchanged, so those cases reach Resolve as unset or
        // empty; other names are placed inside the temporary folder.
        string Under(string? name) => name is null or "" ? name! : Path.Combine(_folder.Path, name);
        Dictionary<string, string?> variables = new()
        {
            ["SMOKESTACK_DATA_DIR"] = Under(env),
            ["XDG_DATA_HOME"] = Under(xdg),
            ["HOME"] = Under("home"),
        };

        string folder = DataFolder.Resolve(Under(explicitDir), name => variables.GetValueOrDefault(name));

        // The argument and the dedicated variable are used as they are, while the two general
        // locations get a subfolder. In the last case the empty variable counts as unset, so the
        // choice falls through to HOME.
        Assert.Equal(Path.Combine(_folder.Path, expected), folder);
        Assert.True(Directory.Exists(folder));
    }
}
