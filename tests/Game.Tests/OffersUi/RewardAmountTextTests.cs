/*
 * Checks that booster amounts, given in minutes, are written as time in two units and other
 * rewards as numbers shortened from the thousands on.
 */
using Game.Data;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.OffersUi;

public sealed class RewardAmountTextTests
{
    /// <summary>
    /// For example, 2880 minutes are 48 hours and read as two days, while 12 gems are too few to be
    /// shortened.
    /// </summary>
    [Theory]
    [InlineData(RewardType.CoinBooster, 30, "30m : 00s")]
    [InlineData(RewardType.KnowledgeBooster, 90, "01h : 30m")]
    [InlineData(RewardType.AutoTradeBooster, 2880, "2d : 00h")]
    [InlineData(RewardType.Coins, 1234, "1.23K")]
    [InlineData(RewardType.Gems, 12, "12")]
    [InlineData(RewardType.ResearchPoints, 1800, "1.80K")]
    [InlineData(RewardType.KnowledgePoints, 3102300, "3.10M")]
    public void Booster_minutes_read_as_time_with_units_and_point_amounts_as_large_numbers(RewardType type, double amount, string expected) =>
        Assert.Equal(expected, RewardAmountText.Of(type, amount, new TimeConvertor(new EnglishUnits())));

    /// <summary>
    /// Fixed unit letters keep the expected strings independent of the game's translations.
    /// </summary>
    private sealed class EnglishUnits : ITimeUnitTexts
    {
        public string Day => "d";

        public string Hour => "h";

        public string Minute => "m";

        public string Second => "s";
    }
}
