/*
 * Checks the shipped shop records against the rules the offers rely on: enough timed offers,
 * ordered gem packs, a calendar without gaps, and a fixed set of reward kinds. Each test loads its
 * folders through Records and reads members with GetProperty, so a record without an expected
 * member fails with an exception.
 */
using System.Text.Json;

namespace MavuLibrary.Tests.Tools;

public class ShippedOffersTests
{
    /// <summary>
    /// Kept in ascending order, because it is compared with a sorted list of the kinds found.
    /// </summary>
    private static readonly int[] _rewardTypes = [1, 2, 3, 4, 51, 52, 53, 54];

    private static List<JsonElement> Records(params string[] folder) =>
        RepositoryData.Records(folder).Select(record => record.Record).ToList();

    [Fact]
    public void Timed_offers_fill_every_draw_and_have_unique_ids()
    {
        List<JsonElement> promos = Records("Purchase", "Configs", "Promo");

        // Removing duplicate ids must not shorten the list.
        Assert.Equal(promos.Count, promos.Select(promo => promo.GetProperty("Id").GetInt32()).Distinct().Count());
        int Count(int type) => promos.Count(promo => promo.GetProperty("PromoType").GetInt32() == type);
        // PromoType 0 is daily, 1 weekly and 2 monthly; they need at least 6, 3 and 3 offers.
        Assert.True(Count(0) >= 6 && Count(1) >= 3 && Count(2) >= 3, $"daily {Count(0)}, weekly {Count(1)}, monthly {Count(2)}");
    }

    [Fact]
    public void Set_one_lists_gem_packs_from_small_to_large_and_one_set_is_priced_in_gems()
    {
        List<JsonElement> sets = Records("Purchase", "Configs", "SingleOfferSets");

        // Single also fails if two sets share id 1.
        JsonElement first = sets.Single(set => set.GetProperty("Id").GetInt32() == 1);
        double[] counts = first.GetProperty("Content").EnumerateArray().Select(pack => pack.GetProperty("Count").GetDouble()).ToArray();
        Assert.All(first.GetProperty("Content").EnumerateArray(), pack => Assert.Equal(1, pack.GetProperty("Type").GetInt32()));
        // The list must equal its sorted copy, so counts may repeat but never fall.
        Assert.Equal(counts.Order(), counts);
        // Prices are read as integers only for sets with CurrencyType 1, where a fractional price
        // would throw.
        Assert.Contains(sets, set => set.GetProperty("CurrencyType").GetInt32() == 1
            && set.GetProperty("Content").EnumerateArray().All(item => item.GetProperty("Price").GetInt32() > 0));
    }

    [Fact]
    public void The_calendar_numbers_days_and_rows_without_gaps_and_uses_two_cell_sizes()
    {
        List<JsonElement> days = Records("Purchase", "Configs", "FreeCalendar");

        Assert.True(days.Count >= 7);
        Assert.Equal(Enumerable.Range(1, days.Count), days.Select(day => day.GetProperty("Day").GetInt32()).Order());
        // Several days can share a row, so repeats are removed first: rows 1, 1, 2, 3 become 1, 2,
        // 3.
        int[] lines = days.Select(day => day.GetProperty("Line").GetInt32()).Distinct().Order().ToArray();
        Assert.Equal(Enumerable.Range(1, lines.Length), lines);
        Assert.True(days.Select(day => day.GetProperty("Size").GetInt32()).Distinct().Count() >= 2);
    }

    [Fact]
    public void Every_reward_kind_is_given_somewhere_and_no_other_kind_is()
    {
        // Joins the contents of promos, offer sets, calendar days and free chests, since a kind
        // needs to occur in only one of them.
        IEnumerable<JsonElement> entries = new[]
        {
            Records("Purchase", "Configs", "Promo").SelectMany(promo => promo.GetProperty("OfferData").GetProperty("Content").EnumerateArray()),
            Records("Purchase", "Configs", "SingleOfferSets").SelectMany(set => set.GetProperty("Content").EnumerateArray()),
            Records("Purchase", "Configs", "FreeCalendar").SelectMany(day => day.GetProperty("Rewards").EnumerateArray()),
            Records("Purchase", "Configs", "FreeOffer").SelectMany(chest => chest.GetProperty("Content").EnumerateArray()),
        }.SelectMany(list => list);

        int[] kinds = entries.Select(entry => entry.GetProperty("Type").GetInt32()).Distinct().Order().ToArray();
        // Equality works both ways: an unused kind and an unlisted one both fail.
        Assert.Equal(_rewardTypes, kinds);
    }
}
