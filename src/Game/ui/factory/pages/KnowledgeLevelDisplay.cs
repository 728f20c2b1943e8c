using System.Globalization;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Buys the knowledge bonus level of a resource with knowledge points; shows the level, the research discount and the sale bonus.</summary>
public sealed class KnowledgeLevelDisplay : PurchasePanel
{
    private KnowledgeResourceLevel? _knowledgeLevel;

    /// <summary>Filled with the bonus level.</summary>
    public FormattedLocalizationTmp? Level { get; set; }

    /// <summary>Filled with the research discount as a whole percentage.</summary>
    public FormattedLocalizationTmp? Discount { get; set; }

    /// <summary>Filled with the sale-price bonus as a whole percentage.</summary>
    public FormattedLocalizationTmp? MultiplierProfit { get; set; }

    public void Open(KnowledgeResourceLevel knowledgeLevel, Multiplier multiplier)
    {
        StopListening();
        _knowledgeLevel = knowledgeLevel;
        Bind(multiplier);
    }

    public void Upgrade() => Buy();

    protected override ICurrency<double> PickCurrency(GameCurrency currency) => currency.KnowledgePoints;

    protected override IIncrement PriceFormula => _knowledgeLevel!.Price;

    protected override Level PurchasedLevel => _knowledgeLevel!.Level;

    protected override Subscription SubscribeToObject()
    {
        KnowledgeResourceLevel level = _knowledgeLevel!;
        level.Upgraded += OnUpgraded;
        return new Subscription(() => level.Upgraded -= OnUpgraded);
    }

    protected override void RenderLevels()
    {
        KnowledgeResourceLevel level = _knowledgeLevel!;
        Level?.SetValue(level.Level.Value.ToString(CultureInfo.InvariantCulture));
        Discount?.SetValue(WholePercent.Of(1 - level.ResearchDiscount.Value));
        MultiplierProfit?.SetValue(WholePercent.Of(level.ProfitMultiplier.Value - 1));
    }

    private void OnUpgraded(KnowledgeResourceLevel level) => OnObjectUpgraded();
}
