using Engine;

namespace Game.UI;

/// <summary>The balances' tooltips: what each balance is and, for coins and knowledge points, what came in over the last minute.</summary>
public static class HudTooltips
{
    public static void Attach(HudParts hud, GameCurrency currency)
    {
        Node bar = hud.Currency.Node;
        IncomeMeter coins = bar.CreateChild("CoinIncome").AddComponent<IncomeMeter>();
        coins.Construct(currency.Coins);
        IncomeMeter knowledge = bar.CreateChild("KnowledgeIncome").AddComponent<IncomeMeter>();
        knowledge.Construct(currency.KnowledgePoints);
        Tooltip.On(bar.Find("Coins")!, () => TooltipTexts.Format("tooltip.coins", coins.PerMinute.ToScnString()));
        Tooltip.On(bar.Find("KnowledgePoints")!, () => TooltipTexts.Format("tooltip.knowledge", knowledge.PerMinute.ToScnString()));
        Tooltip.On(bar.Find("Gems")!, () => TooltipTexts.Of("tooltip.gems"));
    }
}
