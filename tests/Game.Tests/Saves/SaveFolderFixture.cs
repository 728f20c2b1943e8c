using System.Text.Json.Nodes;
using Game.Data;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Saves;

/// <summary>
/// A data folder with the file store and the game's loader on a fake clock: write a saved game's JSON (as it stands
/// or spoiled) into any of its files, then load the game from it as a start would.
/// </summary>
public sealed class SaveFolderFixture : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

    public SaveFolderFixture()
    {
        Store = CreateStore();
        Loader = new GameInfoLoader(new TestGameConfigs(), Time, new RandomSource(7), Logger);
    }

    public FakeTimeProvider Time { get; } = new(Start);

    public TemporaryFolder Folder { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public AesEncryption Encryption { get; } = new(SaveEncryptionSettings.Default);

    public FileSavedGame Store { get; }

    public GameInfoLoader Loader { get; }

    public string MainPath => Folder.File("SavedGame.mavu");

    public string BackupPath => Folder.File("SavedGame.mavu.bak");

    public FileSavedGame CreateStore() =>
        new(Folder.Path, FileSavedGame.DefaultFileName, Encryption, new StartingSavedData(Time), Time, Logger);

    /// <summary>A game as the file store makes it, on the fixture's clock.</summary>
    public GameInfo CreateGameInfo() => new(Loader, CreateStore);

    /// <summary>The JSON of a game played for a while: factories built, research going, offers drawn, a booster on.</summary>
    public static string PlayedGameJson()
    {
        using GameHarness harness = new(start: Start);
        harness.GameInfo.Currency.Coins.Add(5_000);
        harness.GameInfo.Currency.Gems.Add(40);
        harness.RunFrames(600, 0.5f);
        harness.GameInfo.Boosters.GetItem(BoosterType.Coin).Add(TimeSpan.FromMinutes(30));
        foreach (FactoryResource factory in harness.GameInfo.Factories)
            factory.Level.Upgrade(2);
        return SavedGameJson.Serialize(harness.GameInfo.GetData());
    }

    public void WriteJson(string path, string json) => File.WriteAllText(path, Encryption.Encrypt(json));

    /// <summary>The played game with the value at <paramref name="path"/> (dots and [index]) replaced by <paramref name="value"/>.</summary>
    public static string Spoil(string json, string path, string value)
    {
        JsonNode root = JsonNode.Parse(json)!;
        string[] steps = path.Split('.');
        JsonNode parent = root;
        for (int i = 0; i < steps.Length - 1; i++)
            parent = Step(parent, steps[i]);
        string last = steps[^1];
        JsonNode? replacement = JsonNode.Parse(value);
        if (last.EndsWith(']'))
        {
            (string name, int index) = Indexed(last);
            parent[name]!.AsArray()[index] = replacement;
        }
        else
        {
            parent[last] = replacement;
        }
        return root.ToJsonString();
    }

    public void Dispose() => Folder.Dispose();

    private static JsonNode Step(JsonNode node, string step)
    {
        if (!step.EndsWith(']'))
            return node[step]!;
        (string name, int index) = Indexed(step);
        return node[name]!.AsArray()[index]!;
    }

    private static (string Name, int Index) Indexed(string step)
    {
        int open = step.IndexOf('[');
        return (step[..open], int.Parse(step[(open + 1)..^1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
