using System.Globalization;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Buys knowledge levels of a resource with knowledge points; shows the level and the knowledge points per run.</summary>
public sealed class KnowledgePointsDisplay : PurchasePanel
{
    private KnowledgeResource? _knowledge;

    /// <summary>Filled with the knowledge level.</summary>
    public FormattedLocalizationTmp? Level { get; set; }

    /// <summary>Filled with the knowledge points per run, as large-number text.</summary>
    public FormattedLocalizationTmp? Points { get; set; }

    public void Open(KnowledgeResource knowledge, Multiplier multiplier)
    {
        StopListening();
        _knowledge = knowledge;
        Bind(multiplier);
    }

    public void Upgrade() => Buy();

    protected override ICurrency<double> PickCurrency(GameCurrency currency) => currency.KnowledgePoints;

    protected override IIncrement PriceFormula => _knowledge!.Price;

    protected override Level PurchasedLevel => _knowledge!.Level;

    protected override Subscription SubscribeToObject()
    {
        KnowledgeResource knowledge = _knowledge!;
        knowledge.Upgraded += OnUpgraded;
        return new Subscription(() => knowledge.Upgraded -= OnUpgraded);
    }

    protected override void RenderLevels()
    {
        Level?.SetValue(_knowledge!.Level.Value.ToString(CultureInfo.InvariantCulture));
        Points?.SetValue(_knowledge!.Points.ToScnString());
    }

    private void OnUpgraded(KnowledgeResource knowledge) => OnObjectUpgraded();
}
