/*
 * Checks where RewardAccrual puts an amount, given its kind: a currency, the open researches or a
 * timed booster. Each test builds its own RewardFixture with zero balances and idle boosters, so
 * the state read afterwards is exactly what was credited.
 */
using Game.Data;

namespace Game.Tests.Offers;

public class RewardAccrualTests
{
    /// <summary>
    /// Gems are whole numbers, so 12.9 becomes 12, while coins and knowledge points keep their
    /// fraction. A kind without a store, such as NULL or the undefined 7, changes no balance and
    /// throws nothing.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gems, 12.9, 12, 0, 0)]
    [InlineData(RewardType.Coins, 12.5, 0, 12.5, 0)]
    [InlineData(RewardType.KnowledgePoints, 7.25, 0, 0, 7.25)]
    [InlineData(RewardType.NULL, 5, 0, 0, 0)]
    [InlineData((RewardType)7, 5, 0, 0, 0)]
    public void Currency_kinds_are_credited_to_their_own_currency(
        RewardType type, double amount, int gems, double coins, double knowledgePoints)
    {
        var fixture = new RewardFixture();

        fixture.Accrual.Accrue(type, amount);

        Assert.Equal((gems, coins, knowledgePoints),
            (fixture.Currency.Gems.Value, fixture.Currency.Coins.Value, fixture.Currency.KnowledgePoints.Value));
    }

    [Theory]
    [InlineData(RewardType.CoinBooster, BoosterType.Coin)]
    [InlineData(RewardType.ResearchBooster, BoosterType.Research)]
    [InlineData(RewardType.AutoTradeBooster, BoosterType.AutoTrade)]
    [InlineData(RewardType.KnowledgeBooster, BoosterType.Knowledge)]
    public void A_booster_kind_adds_whole_minutes_to_its_timed_booster(RewardType type, BoosterType booster)
    {
        var fixture = new RewardFixture();

        fixture.Accrual.Accrue(type, 30.9);

        // 30.9 is cut to 30 minutes, counted from now because the booster was not running.
        Assert.Equal(fixture.Clock.LocalNow().AddMinutes(30), fixture.Boosters.GetItem(booster).EndTime);
        Assert.All(fixture.Boosters, timed => Assert.Equal(timed.Type == booster, timed.IsActive));
    }

    [Theory]
    [InlineData((RewardType)50)]
    [InlineData((RewardType)55)]
    [InlineData(RewardType.Gems)]
    public void Kinds_outside_the_booster_range_start_no_booster(RewardType type)
    {
        var fixture = new RewardFixture();

        // Called directly, without the choice of kind that Accrue makes, so AccrueBooster itself
        // has to ignore kinds that have no booster.
        fixture.Accrual.AccrueBooster(type, 30);

        Assert.All(fixture.Boosters, timed => Assert.False(timed.IsActive));
    }

    [Fact]
    public void Research_points_fill_the_open_researches_in_order_and_zero_changes_nothing()
    {
        var fixture = new RewardFixture();
        int progressEvents = 0;
        foreach (ResearchResource research in fixture.Researches)
            research.OnChangePointsProgress += (_, _) => progressEvents++;

        // Even with wheat's target at 0, an empty reward must raise no progress event.
        fixture.Accrual.Accrue(RewardType.ResearchPoints, 0);
        Assert.Equal(0, progressEvents);

        // targets: wheat 0, water 100, flour 500, bread 2000
        fixture.Accrual.Accrue(RewardType.ResearchPoints, 1000);
        // Each research takes what it needs and passes on the rest: 1000 - 0 - 100 - 500 leaves
        // 400 for bread, short of its 2000.
        Assert.Equal([0, 100, 500, 400], fixture.ResearchPoints());
    }

    [Fact]
    public void A_list_of_entries_is_credited_entry_by_entry()
    {
        var fixture = new RewardFixture();

        fixture.Accrual.Accrual(
        [
            new SingleOfferData { Type = RewardType.Gems, Count = 3 },
            new SingleOfferData { Type = RewardType.Gems, Count = 4.5 },
            new SingleOfferData { Type = RewardType.Coins, Count = 10 },
        ]);

        // The two gem entries add up as 3 + 4, the half gem being lost.
        Assert.Equal((7, 10.0), (fixture.Currency.Gems.Value, fixture.Currency.Coins.Value));
    }
}
