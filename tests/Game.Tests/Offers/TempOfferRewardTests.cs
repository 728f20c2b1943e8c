/*
 * Checks TempOfferReward, which calculates an offer's amounts when it is constructed and credits
 * them when Take is called. Offers here are daily ones built on the fixture's clock, and the
 * fixture's stores show what was paid.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class TempOfferRewardTests
{
    private static DailyOffer Offer(RewardFixture fixture, params SingleOfferData[] content)
    {
        var config = new PromoOfferConfig(new PromoOfferConfigData
        {
            Id = 1, PromoType = PromoType.Daily, OfferData = new MultiOfferData { Name = "offer.one", Content = content },
        });
        // The saved record carries the config's id and no taken flag, so the offer starts open.
        return new DailyOffer(new TempOfferSavedData { Id = 1 }, config, fixture.Clock);
    }

    [Fact]
    public void Taking_credits_the_amounts_fixed_at_opening_even_if_the_economy_grew()
    {
        var fixture = new RewardFixture(researchLevel: 2);
        DailyOffer offer = Offer(fixture,
            new SingleOfferData { Type = RewardType.ResearchPoints, Count = 1 },
            new SingleOfferData { Type = RewardType.Gems, Count = 40 });
        // The amounts are fixed here: one minute at level 2 gives 2 * 60 = 120 research points.
        var reward = new TempOfferReward(offer, fixture.Calculator);

        // Raising the level between opening and taking would change the amount if Take calculated
        // it again.
        fixture.Researches.ResearchLevel.Level.Upgrade(8);
        bool taken = reward.Take(fixture.Accrual);

        Assert.True(taken);
        Assert.True(offer.IsPurchased);
        Assert.Equal([120.0, 40.0], reward.Rewards.Content.Select(entry => entry.Count));
        // The points are spread over several researches, so their sum is compared.
        Assert.Equal(120, fixture.ResearchPoints().Sum());
        Assert.Equal(40, fixture.Currency.Gems.Value);
    }

    [Fact]
    public void An_offer_already_taken_gives_nothing_more()
    {
        var fixture = new RewardFixture();
        DailyOffer offer = Offer(fixture, new SingleOfferData { Type = RewardType.Gems, Count = 40 });
        var reward = new TempOfferReward(offer, fixture.Calculator);
        reward.Take(fixture.Accrual);

        // The second call reports false and pays nothing, so the balance stays at 40 and not 80.
        Assert.False(reward.Take(fixture.Accrual));
        Assert.Equal(40, fixture.Currency.Gems.Value);
    }
}
