/*
 * Checks saving through the background writer: Save turns the record into bytes on the caller's
 * side and queues them, and the file store's paths receive them later. Load sees the queued saves
 * without a Flush by the caller, while a test that reads the file directly has to flush first. The
 * result of the disk write arrives later, through TakeFinished.
 */
using System.Text;
using Game.Data;

namespace Game.Tests.Core;

public sealed class BackgroundSavedGameTests : IDisposable
{
    private readonly SavedGameStoreFixture _fixture = new();
    private readonly BackgroundFileWriter _writer = new();

    /// <summary>
    /// The writer goes first, because its Dispose still writes what is queued and needs the
    /// fixture's files for that.
    /// </summary>
    public void Dispose()
    {
        _writer.Dispose();
        _fixture.Dispose();
    }

    [Fact]
    public void Saves_are_written_in_the_order_they_were_made_and_a_load_sees_the_last()
    {
        var store = new BackgroundSavedGame(_fixture.Store, _writer, _fixture.Logger);
        SavedData data = store.CreateStartSavedData();

        for (int gems = 1; gems <= 20; gems++)
        {
            data.Currency.Gems = gems;
            store.Save(data);
        }

        Assert.Equal(20, store.Load().Currency.Gems);
        // The backup holds the save just before the last, so 19 shows that queued saves are not
        // merged into one.
        Assert.Equal(19, SavedGameJson.Deserialize(_fixture.DecryptFile(_fixture.BackupPath))!.Currency.Gems);
    }

    /// <summary>
    /// The record is changed while its write may still be waiting. Loading 1 shows that the queued
    /// save does not read the caller's object any more, which lets the game go on changing it.
    /// </summary>
    [Fact]
    public void The_record_is_the_callers_again_once_save_returns()
    {
        var store = new BackgroundSavedGame(_fixture.Store, _writer, _fixture.Logger);
        SavedData data = store.CreateStartSavedData();
        data.Currency.Gems = 1;

        store.Save(data);
        data.Currency.Gems = 2;
        data.Resources.ResourceCollection.Clear();

        Assert.Equal(1, store.Load().Currency.Gems);
    }

    [Fact]
    public void The_file_holds_the_same_bytes_as_a_save_written_on_the_main_thread()
    {
        var store = new BackgroundSavedGame(_fixture.Store, _writer, _fixture.Logger);
        SavedData data = store.CreateStartSavedData();
        // A huge number, a fraction without an exact binary form, quotes and a non-ASCII letter
        // are where two ways of writing JSON could differ.
        data.Currency.Coins = ScientificNotationData.FromDouble(1.234567e300);
        data.SystemData.PlaySeconds = 1.0 / 3;
        data.Boosters.Boosters.Add(new BoosterSavedData { Type = "Coin \"double\" \u00e9", EndTime = 42 });

        store.Save(data);
        store.Flush();

        byte[] expected = Encoding.ASCII.GetBytes(_fixture.Encryption.Encrypt(SavedGameJson.Serialize(data)));
        Assert.Equal(expected, File.ReadAllBytes(_fixture.MainPath));
    }

    /// <summary>
    /// JSON has no form for NaN, so the save fails before anything is queued and Save can return
    /// false itself. The failure leaves the queue and the saves around it alone.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_written_fails_at_once_and_later_saves_still_go_through()
    {
        var store = new BackgroundSavedGame(_fixture.Store, _writer, _fixture.Logger);
        SavedData good = store.CreateStartSavedData();
        SavedData bad = store.CreateStartSavedData();
        bad.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN };

        Assert.True(store.Save(good));
        Assert.False(store.Save(bad));
        good.Currency.Gems = 7;
        Assert.True(store.Save(good));

        Assert.Equal(7, store.Load().Currency.Gems);
        Assert.Contains(_fixture.Logger.Lines, line => line.StartsWith("error: The game was not saved: its record cannot be written as JSON", StringComparison.Ordinal));
    }

    [Fact]
    public void The_outcome_of_finished_writes_is_taken_once_for_the_save_status()
    {
        var store = new BackgroundSavedGame(_fixture.Store, _writer, _fixture.Logger);
        // a folder where the save's temporary file belongs makes every write fail
        Directory.CreateDirectory(_fixture.MainPath + ".tmp.part");

        Assert.Null(store.TakeFinished());
        // Save returns true here although the write will fail: it is only queued at this point,
        // and the failure shows up in TakeFinished, once, before it goes back to null.
        Assert.True(store.Save(store.CreateStartSavedData()));
        store.Flush();
        Assert.False(store.TakeFinished());
        Assert.Null(store.TakeFinished());

        Directory.Delete(_fixture.MainPath + ".tmp.part");
        // This save returns false because of the earlier failed write, although its own write
        // succeeds, as the next TakeFinished shows. The return value therefore does not speak for
        // the write just queued.
        Assert.False(store.Save(store.CreateStartSavedData()));
        store.Flush();
        Assert.True(store.TakeFinished());
    }
}
