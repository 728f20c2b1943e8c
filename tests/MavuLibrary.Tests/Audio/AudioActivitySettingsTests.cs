/*
 * Checks how the two audio switches are kept as integers in a key-value store, under the keys
 * Sound and Music. Each test builds the settings over an empty or prepared memory store, then
 * compares what the getters return or what the store holds afterwards.
 */
using MavuLibrary.Audio;
using MavuLibrary.Tests.Fakes;

namespace MavuLibrary.Tests.Audio;

public sealed class AudioActivitySettingsTests
{
    [Fact]
    public void First_reads_store_both_switches_on()
    {
        MemoryKeyValueStore store = new();
        AudioActivitySettings settings = new(store);

        Assert.True(settings.GetStatusSound());
        Assert.True(settings.GetStatusMusic());
        // The store began empty and no setter was called, so a missing key must read as on and
        // also be written back as 1.
        Assert.Equal(new Dictionary<string, int> { ["Sound"] = 1, ["Music"] = 1 }, store.Values);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void A_stored_switch_is_on_unless_it_is_zero(int stored, bool expected)
    {
        MemoryKeyValueStore store = new();
        store.SetInt("Music", stored);
        store.SetInt("Sound", stored);
        AudioActivitySettings settings = new(store);

        Assert.Equal(expected, settings.GetStatusMusic());
        Assert.Equal(expected, settings.GetStatusSound());
    }

    [Fact]
    public void Changes_are_stored_as_one_and_zero()
    {
        MemoryKeyValueStore store = new();
        AudioActivitySettings settings = new(store);

        settings.ChangeStatusMusic(false);
        settings.ChangeStatusSound(true);

        Assert.Equal(new Dictionary<string, int> { ["Sound"] = 1, ["Music"] = 0 }, store.Values);
    }
}
