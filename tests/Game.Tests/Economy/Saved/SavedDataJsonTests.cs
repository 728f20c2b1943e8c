/*
 * Checks the JSON form of the saved game: field names and their order, defaults for absent keys,
 * and exact storage of large coin amounts. The tests go through System.Text.Json with default
 * options, so renaming, adding or moving a property in the saved records shows up here.
 */
using System.Text.Json;
using Game.Data;

namespace Game.Tests.Economy.Saved;

public class SavedDataJsonTests
{
    [Fact]
    public void Records_write_their_fields_in_the_stored_order()
    {
        using JsonDocument json = JsonDocument.Parse(JsonSerializer.Serialize(new SavedData()));

        // EnumerateObject yields properties in document order, so this comparison fixes both the
        // set of names and their sequence. A new field has to be added to the list at its place.
        Assert.Equal(
            ["SystemData", "Session", "StateTutorial", "Currency", "Prestige", "Resources", "Researches", "Factories",
             "AutoTrade", "AutoBuilding", "Knowledges", "Boosters", "OfflineEarnings", "FreeCalendar", "FreeDailyChest", "PromoOffers"],
            json.RootElement.EnumerateObject().Select(property => property.Name));
        Assert.Equal(
            ["DisabledAds", "DailyOffers", "WeeklyOffers", "MonthlyOffers"],
            json.RootElement.GetProperty("PromoOffers").EnumerateObject().Select(property => property.Name));
        Assert.Equal(
            ["Gems", "Coins", "KnowledgePoints"],
            json.RootElement.GetProperty("Currency").EnumerateObject().Select(property => property.Name));
    }

    [Fact]
    public void Missing_keys_leave_empty_records_and_lists()
    {
        // Only Gems is present. The other records must come from their own defaults and not be
        // null, and Coins must read as 0 even though its parent object is in the text.
        SavedData data = JsonSerializer.Deserialize<SavedData>("""{"Currency":{"Gems":3}}""")!;

        Assert.Equal(3, data.Currency.Gems);
        Assert.Empty(data.Boosters.Boosters);
        Assert.Empty(data.Resources.ResourceCollection);
        Assert.Equal(0, data.Currency.Coins.ToDouble());
    }

    [Fact]
    public void Large_coins_read_back_exactly()
    {
        var data = new SavedData();
        // The amount is about 1.23e21, large enough to be split into a mantissa near 1.23e14 and
        // an order of 7.
        data.Currency.Coins = ScientificNotationData.FromDouble(123456789012345.6e7);

        SavedData back = JsonSerializer.Deserialize<SavedData>(JsonSerializer.Serialize(data))!;

        Assert.True(back.Currency.Coins.Order > 0);
        // No tolerance is given, so the JSON text must carry every significant digit of the
        // mantissa.
        Assert.Equal(data.Currency.Coins.Mantissa, back.Currency.Coins.Mantissa);
        Assert.Equal(data.Currency.Coins.Order, back.Currency.Coins.Order);
    }
}
