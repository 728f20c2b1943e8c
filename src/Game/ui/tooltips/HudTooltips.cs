using Engine;

namespace Game.UI;

/// <summary>The balances' tooltips: what each balance is and, for coins and knowledge points, what comes in a minute.</summary>
public static class HudTooltips
{
    /// <param name="coinsPerMinute">The coins' recent income a minute.</param>
    /// <param name="knowledgePerMinute">The knowledge points' recent income a minute.</param>
    public static void Attach(HudParts hud, Func<double> coinsPerMinute, Func<double> knowledgePerMinute)
    {
        Node bar = hud.Currency.Node;
        Tooltip.On(bar.Find("Coins")!, () => TooltipTexts.Format("tooltip.coins", coinsPerMinute().ToScnString()));
        Tooltip.On(bar.Find("KnowledgePoints")!, () => TooltipTexts.Format("tooltip.knowledge", knowledgePerMinute().ToScnString()));
        Tooltip.On(bar.Find("Gems")!, () => TooltipTexts.Of("tooltip.gems"));
    }
}
