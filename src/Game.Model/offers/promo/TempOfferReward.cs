using Game.Data;

namespace Game.Purchasing;

/// <summary>
/// A timed offer as its window shows it: the amounts are worked out once, when the window opens,
/// and taking the offer credits exactly those amounts.
/// </summary>
public sealed class TempOfferReward
{
    public TempOfferReward(ITempOffer offer, RewardCalculator rewardCalculator)
    {
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(rewardCalculator);
        Offer = offer;
        Rewards = rewardCalculator.Calculated(offer.Config.OfferData);
    }

    public ITempOffer Offer { get; }

    /// <summary>The offer's title and the amounts fixed at opening, for the reward lines and the taken-offer window.</summary>
    public MultiOfferData Rewards { get; }

    /// <summary>Credits the fixed amounts and marks the offer as taken; an offer already taken gives nothing.</summary>
    public bool Take(RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(rewardAccrual);
        if (Offer.IsPurchased)
            return false;
        rewardAccrual.Accrual(Rewards.Content);
        Offer.OnBuy();
        return true;
    }
}
