/*
 * Turns two folders of JSON files into the craft resources and timed offers the game is built
 * from. The constructor does all the work: ConfigFolderReader parses a folder, then a Load method
 * checks the records and wraps them in config objects, which the getters hand out without reading
 * again. The raw records stay available with their file names, so that GameContentCheck can later
 * name the file of a bad icon.
 */
using System.Globalization;
using Game.Data;

namespace Game;

/// <summary>
/// The configuration records of a data folder: "Data/CraftResources/" and "Purchase/Configs/Promo/", one JSON
/// record per file. Everything is read and checked at construction, so a bad file stops the game at start with
/// a message naming the file, field and value.
/// </summary>
public sealed class JsonGameConfigs : IGameConfigs
{
    private readonly List<CraftResourceConfig> _craftResources;
    private readonly List<PromoOfferConfig> _promoOffers;

    public JsonGameConfigs(string dataFolder)
    {
        CraftResourceFiles = ConfigFolderReader.ReadAll(Path.Combine(dataFolder, "Data", "CraftResources"), ConfigJsonContext.Default.CraftResourceConfigData);
        _craftResources = LoadCraftResources(CraftResourceFiles);
        PromoOfferFiles = ConfigFolderReader.ReadAll(Path.Combine(dataFolder, "Purchase", "Configs", "Promo"), ConfigJsonContext.Default.PromoOfferConfigData);
        _promoOffers = LoadPromoOffers(PromoOfferFiles);
    }

    internal IReadOnlyList<(string File, CraftResourceConfigData Record)> CraftResourceFiles { get; }

    internal IReadOnlyList<(string File, PromoOfferConfigData Record)> PromoOfferFiles { get; }

    public IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs() => _craftResources;

    public IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs() => _promoOffers;

    private static List<CraftResourceConfig> LoadCraftResources(IReadOnlyList<(string File, CraftResourceConfigData Record)> files)
    {
        // A copy is sorted, so CraftResourceFiles keeps its file-name order. Sorting by id is
        // needed because names compare as text: "10.json" comes before "2.json".
        List<(string File, CraftResourceConfigData Record)> records = [.. files];
        records.Sort((left, right) => left.Record.Id.CompareTo(right.Record.Id));
        List<CraftResourceConfig> configs = new(records.Count);
        foreach ((string _, CraftResourceConfigData record) in records)
            configs.Add(new CraftResourceConfig(record));
        try
        {
            CraftResourceConfigValidator.Validate(configs);
        }
        catch (CraftResourceConfigException exception)
        {
            // The validator sees configs without their files, so the file is looked up by the id
            // it reports. If two records share that id, the first in the sorted list is named.
            string file = records.Find(entry => entry.Record.Id == exception.ResourceId).File;
            throw new GameConfigException(file, exception.Field, exception.Value, exception.Message, exception);
        }

        return configs;
    }

    private static List<PromoOfferConfig> LoadPromoOffers(IReadOnlyList<(string File, PromoOfferConfigData Record)> records)
    {
        Dictionary<int, string> fileById = [];
        List<PromoOfferConfig> configs = new(records.Count);
        foreach ((string file, PromoOfferConfigData record) in records)
        {
            // TryAdd keeps the first file of an id, so the error is raised for the later file and
            // its message names the earlier one.
            if (!fileById.TryAdd(record.Id, file))
                throw new GameConfigException(file, "Id", Text(record.Id), $"the id is also used by {fileById[record.Id]}");
            CheckPromoOffer(file, record);
            configs.Add(new PromoOfferConfig(record));
        }

        return configs;
    }

    private static void CheckPromoOffer(string file, PromoOfferConfigData record)
    {
        // Enums may be written as numbers in the files, and the JSON reader accepts a number that
        // has no name, so that case is caught here.
        if (!Enum.IsDefined(record.PromoType))
            throw new GameConfigException(file, "PromoType", Text((int)record.PromoType), "is not Daily, Weekly or Monthly");
        RewardEntryCheck.ThrowIfInvalid(file, "OfferData.Content", record.OfferData.Content);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
