/*
 * Fills the set with one gem-priced item per config entry, in the config's order, passing each to
 * Handle before the item gets its entry, price and gem currency.
 */
using Game.Data;

namespace Game.UI;

/// <summary>An offer set whose items cost gems.</summary>
public sealed class DonateOfferSetItem : SingleOfferSetItem
{
    public void Construct(SingleOfferSetConfig config, ICurrency<int> gems, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        Construct(config, rewardAccrual);
        foreach (SingleOfferData entry in config.Data.Content)
        {
            DonateSingleOfferShopItem item = Layout.DonateItem(ParentItems);
            Handle(item);
            item.Construct(entry, gems, rewardCalculator);
        }
    }
}
