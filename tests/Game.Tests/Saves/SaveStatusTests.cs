/*
 * Checks how the game reports a save that fails and that extreme balances can still be written.
 * Both tests work on a real folder through SaveFolderFixture; xUnit makes a new instance for each
 * test, so each has its own folder and log.
 */
using Game.Data;

namespace Game.Tests.Saves;

public sealed class SaveStatusTests : IDisposable
{
    private readonly SaveFolderFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_save_that_cannot_be_written_is_shown_retried_soon_and_cleared_by_the_first_that_succeeds()
    {
        GameInfo gameInfo = _fixture.CreateGameInfo();
        gameInfo.Load();
        AutoSaveClock autoSave = new(gameInfo);
        List<bool> heard = [];
        // Subscribed before the first save, so the list holds each change in order: true for the
        // failure, then false for the recovery.
        gameInfo.SaveStatus.Changed += heard.Add;
        // a folder where the save's temporary file belongs makes every write fail
        Directory.CreateDirectory(_fixture.MainPath + ".tmp.part");

        gameInfo.Save();
        Assert.True(gameInfo.SaveStatus.IsFailing);

        // With the obstacle gone, advancing by RetrySeconds alone must bring the next save; the
        // test does not call Save again.
        Directory.Delete(_fixture.MainPath + ".tmp.part");
        autoSave.Advance(AutoSaveClock.RetrySeconds);

        Assert.False(gameInfo.SaveStatus.IsFailing);
        Assert.Equal([true, false], heard);
        Assert.True(File.Exists(_fixture.MainPath));
        Assert.Contains(_fixture.Logger.Lines, line => line.StartsWith("error: The game was not saved", StringComparison.Ordinal));
    }

    [Fact]
    public void Numbers_that_overflowed_in_play_still_save()
    {
        GameInfo gameInfo = _fixture.CreateGameInfo();
        gameInfo.Load();
        // In plain arithmetic the second addition would make the coins infinite and the gems
        // negative.
        gameInfo.Currency.Coins.Add(double.MaxValue);
        gameInfo.Currency.Coins.Add(double.MaxValue);
        gameInfo.Currency.KnowledgePoints.Add(double.MaxValue);
        gameInfo.Currency.Gems.Add(int.MaxValue);
        gameInfo.Currency.Gems.Add(int.MaxValue);

        gameInfo.Save();

        Assert.False(gameInfo.SaveStatus.IsFailing);
        // A new store reads the file, so the values come from disk and not from the game in
        // memory.
        SavedData read = _fixture.CreateStore().Load();
        Assert.Equal(double.MaxValue, read.Currency.Coins.ToDouble());
        Assert.Equal(int.MaxValue, read.Currency.Gems);
    }
}
