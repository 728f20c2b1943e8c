using Game.Data;

namespace Game.Tests.Core;

public sealed class BackgroundSavedGameTests : IDisposable
{
    private readonly SavedGameStoreFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Saves_are_written_in_the_order_they_were_made_and_a_load_sees_the_last()
    {
        var store = new BackgroundSavedGame(_fixture.Store);
        SavedData data = store.CreateStartSavedData();

        for (int gems = 1; gems <= 20; gems++)
        {
            data.Currency.Gems = gems;
            store.Save(SavedGameJson.Deserialize(SavedGameJson.Serialize(data))!);
        }

        Assert.Equal(20, store.Load().Currency.Gems);
        Assert.Equal(19, SavedGameJson.Deserialize(_fixture.DecryptFile(_fixture.BackupPath))!.Currency.Gems);
    }

    [Fact]
    public void A_failed_write_is_reported_with_its_record_and_later_saves_still_go_through()
    {
        var store = new BackgroundSavedGame(_fixture.Store);
        var failed = new List<SavedData>();
        store.WriteFailed += record =>
        {
            lock (failed) failed.Add(record);
        };
        SavedData good = store.CreateStartSavedData();
        SavedData bad = store.CreateStartSavedData();
        bad.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN };

        store.Save(good);
        store.Save(bad);
        good.Currency.Gems = 7;
        store.Save(good);
        BackgroundSavedGame.Flush();

        Assert.Same(bad, Assert.Single(failed));
        Assert.Equal(7, store.Load().Currency.Gems);
    }

    [Fact]
    public void The_outcome_of_finished_writes_is_taken_once_for_the_save_status()
    {
        var store = new BackgroundSavedGame(_fixture.Store);
        SavedData bad = store.CreateStartSavedData();
        bad.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN };

        Assert.Null(store.TakeFinished());
        Assert.True(store.Save(bad));
        BackgroundSavedGame.Flush();
        Assert.False(store.TakeFinished());
        Assert.Null(store.TakeFinished());
        Assert.False(store.Save(store.CreateStartSavedData()));
        BackgroundSavedGame.Flush();
        Assert.True(store.TakeFinished());
    }
}
