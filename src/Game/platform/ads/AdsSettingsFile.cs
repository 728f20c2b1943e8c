using System.Text.Json;
using MavuLibrary.Ads;
using MavuLibrary.Common;

namespace Game.Ads;

/// <summary>
/// The ad networks' settings (test mode, priority, unit, game and placement ids, simulated fill rate and latency),
/// read from the text resource "Ads/AdNetworks". Without the file the game runs with no ad network: no video is
/// ever ready. A broken file is refused naming the file and the field.
/// </summary>
public static class AdsSettingsFile
{
    public const string ResourcePath = "Ads/AdNetworks";

    public static AdvertisementsSettings Load(ITextResources resources)
    {
        if (!resources.TryLoad(ResourcePath, out string text)) return new AdvertisementsSettings();
        AdvertisementsSettings settings;
        try
        {
            settings = JsonSerializer.Deserialize(text, AdsSettingsJsonContext.Default.AdvertisementsSettings)
                ?? throw new InvalidDataException($"Ad settings '{resources.Describe(ResourcePath)}' hold null instead of an object");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Ad settings '{resources.Describe(ResourcePath)}': {error.Message}", error);
        }
        for (int i = 0; i < settings.Priority.Count; i++)
        {
            if (settings.Priority[i] is not ("A" or "B" or "C"))
            {
                throw new InvalidDataException(
                    $"Ad settings '{resources.Describe(ResourcePath)}': Priority[{i}] = \"{settings.Priority[i]}\": the networks are \"A\", \"B\" and \"C\"");
            }
        }
        return settings;
    }
}
