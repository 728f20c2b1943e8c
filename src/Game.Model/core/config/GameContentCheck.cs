using Game.Data;

namespace Game;

/// <summary>
/// Reads and checks every configuration record of a content folder before the game starts: the economy and timed
/// offers, the calendar, the chest and the shop's sets, and that every icon a record names is in the icon map.
/// The first fault stops the start with one <see cref="GameConfigException"/> naming the file, the field and the value.
/// </summary>
public static class GameContentCheck
{
    public static void ThrowIfInvalid(string contentFolder)
    {
        IconCatalog icons = IconCatalog.Load(contentFolder);
        JsonGameConfigs game = new(contentFolder);
        JsonOfferConfigs offers = new(contentFolder);

        foreach ((string file, CraftResourceConfigData resource) in game.CraftResourceFiles)
            CheckIcon(icons, file, "Icon", resource.Icon);
        foreach ((string file, PromoOfferConfigData promo) in game.PromoOfferFiles)
            CheckOffer(icons, file, "OfferData", promo.OfferData);
        foreach ((string file, FreeCalendarConfigData day) in offers.CalendarFiles)
        {
            CheckIcon(icons, file, "Icon", day.Icon);
            CheckIcon(icons, file, "SmallIcon", day.SmallIcon);
            CheckEntries(icons, file, "Rewards", day.Rewards);
        }
        CheckOffer(icons, offers.ChestFile.File, "", offers.ChestFile.Record);
        foreach ((string file, SingleOfferSetConfigData set) in offers.OfferSetFiles)
            CheckEntries(icons, file, "Content", set.Content);
    }

    private static void CheckOffer(IconCatalog icons, string file, string field, MultiOfferData offer)
    {
        string prefix = field.Length == 0 ? "" : field + ".";
        CheckIcon(icons, file, prefix + "Icon", offer.Icon);
        CheckEntries(icons, file, prefix + "Content", offer.Content);
    }

    private static void CheckEntries(IconCatalog icons, string file, string field, IReadOnlyList<SingleOfferData> entries)
    {
        for (int i = 0; i < entries.Count; i++)
            CheckIcon(icons, file, $"{field}[{i}].Icon", entries[i].Icon);
    }

    private static void CheckIcon(IconCatalog icons, string file, string field, string icon)
    {
        if (!icons.Contains(icon))
            throw new GameConfigException(file, field, $"\"{icon}\"", $"is not an icon of {icons.File}");
    }
}
