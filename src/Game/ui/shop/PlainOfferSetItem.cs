/*
 * Fills the set with one unpriced item per config entry, in the config's order, passing each to
 * Handle before the item is given its entry to show.
 */
using Game.Data;

namespace Game.UI;

/// <summary>An offer set whose items are taken without a price.</summary>
public sealed class PlainOfferSetItem : SingleOfferSetItem
{
    public void Construct(SingleOfferSetConfig config, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        Construct(config, rewardAccrual);
        foreach (SingleOfferData entry in config.Data.Content)
        {
            PlainSingleOfferShopItem item = Layout.PlainItem(ParentItems);
            Handle(item);
            item.Construct(entry, rewardCalculator);
        }
    }
}
