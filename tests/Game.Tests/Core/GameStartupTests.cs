/*
 * A game is built from a content folder and a data folder on disk, changed and saved, then built a
 * second time from the same folders. Whatever the second game knows of the first can have come
 * only through the save file. xUnit makes a new instance of the class for each test, so the
 * temporary folders are fresh and are removed by Dispose.
 */
using Engine.Logging;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Core;

public sealed class GameStartupTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _content.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_desktop_start_reads_the_content_folder_and_saves_to_the_data_folder()
    {
        Write("Data/CraftResources/wheat.json", """{"Id":0,"Name":"resource.wheat","Icon":"wheat","CountProduction":2,"ResearchPoints":0,"UpgradePrice":10,"SellPrice":1}""");
        Write("Purchase/Configs/Promo/daily.json", """{"Id":1,"PromoType":"Daily","OfferData":{"Name":"offer","Content":[{"Type":"Gems","Count":5}]}}""");
        FakeTimeProvider time = new();
        MemoryLogger logger = new();

        GameInfo first = GameStartup.CreateGameInfo(_content.Path, _data.Path, SaveEncryptionSettings.Default, time, new RandomSource(1), logger);
        first.Load();
        first.Currency.Gems.Add(3);
        first.Save();
        GameInfo second = GameStartup.CreateGameInfo(_content.Path, _data.Path, SaveEncryptionSettings.Default, time, new RandomSource(1), logger);
        second.Load();

        Assert.True(File.Exists(_data.File("SavedGame.mavu")));
        Assert.Equal(3, second.Currency.Gems.Value);
        // The second game must take over the stored identifier instead of making its own.
        Assert.Equal(first.SystemData.Guid, second.SystemData.Guid);
        // Both games write to the same logger, so this covers both loads and the save.
        Assert.Empty(logger.Entries);
    }

    private void Write(string relativePath, string text)
    {
        string path = _content.File(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
