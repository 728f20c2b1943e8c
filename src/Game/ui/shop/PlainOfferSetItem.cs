using Game.Data;

namespace Game.UI;

/// <summary>An offer set whose items are taken without a price.</summary>
public sealed class PlainOfferSetItem : SingleOfferSetItem
{
    public void Init(SingleOfferSetConfig config, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        Init(config, rewardAccrual);
        foreach (SingleOfferData entry in config.Data.Content)
        {
            PlainSingleOfferShopItem item = Layout.PlainItem(ParentItems);
            Handle(item);
            item.Init(entry, rewardCalculator);
        }
    }
}
