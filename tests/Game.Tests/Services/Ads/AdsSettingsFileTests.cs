/*
 * Checks how AdsSettingsFile.Load turns JSON into ad settings: the shipped file, no file, a value
 * of the wrong type and an unknown network name. The text reaches the loader through
 * MemoryTextResources under the loader's own resource path. Refusals must be an
 * InvalidDataException whose message leads to the faulty entry.
 */
using Game.Ads;
using Game.Tests.Services.Notifications;
using MavuLibrary.Ads;

namespace Game.Tests.Services.Ads;

public sealed class AdsSettingsFileTests
{
    [Fact]
    public void The_shipped_settings_read_with_every_network_in_priority_and_valid_simulations()
    {
        string json = File.ReadAllText(ShippedSettingsPath());

        AdvertisementsSettings settings = AdsSettingsFile.Load(Resources(json));

        Assert.Equal(["B", "A", "C"], settings.Priority);
        Assert.NotEmpty(settings.NetworkA.UnitIds);
        Assert.NotEmpty(settings.NetworkB.UnitIds);
        Assert.NotEmpty(settings.NetworkC.PlacementId);
        // The result of Validate is not used, so these calls can fail the test only by throwing.
        settings.NetworkA.Simulation.Validate("A");
        settings.NetworkB.Simulation.Validate("B");
        settings.NetworkC.Simulation.Validate("C");
    }

    [Fact]
    public void Without_the_file_no_network_is_used()
    {
        // With an empty dictionary TryLoad returns false, and Load must answer with an empty
        // priority instead of an exception.
        Assert.Empty(AdsSettingsFile.Load(new MemoryTextResources([])).Priority);
    }

    [Fact]
    public void A_broken_field_is_refused_naming_the_file_and_the_field()
    {
        InvalidDataException error = Assert.Throws<InvalidDataException>(() =>
            AdsSettingsFile.Load(Resources("""{ "NetworkA": { "Simulation": { "FillRate": "most" } } }""")));

        // The "memory:" prefix comes from MemoryTextResources.Describe, so the message has to take
        // the file's name from its source.
        Assert.Contains("memory:Ads/AdNetworks", error.Message, StringComparison.Ordinal);
        Assert.Contains("$.NetworkA.Simulation.FillRate", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_priority_that_names_no_network_is_refused_naming_the_entry()
    {
        InvalidDataException error = Assert.Throws<InvalidDataException>(() =>
            AdsSettingsFile.Load(Resources("""{ "Priority": ["A", "D"] }""")));

        // The index counts from zero: "A" at 0 is accepted and "D" at 1 is the entry named.
        Assert.Contains("Priority[1] = \"D\"", error.Message, StringComparison.Ordinal);
    }

    private static MemoryTextResources Resources(string json) => new(new() { [AdsSettingsFile.ResourcePath] = json });

    private static string ShippedSettingsPath()
    {
        // Climbs from the test output folder until a folder holds the file, so the depth of the
        // build output does not matter. Parent is null at the root, which ends the loop and leads
        // to the exception.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "data", "Ads", "AdNetworks.json");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("data/Ads/AdNetworks.json was not found above the test folder");
    }
}
