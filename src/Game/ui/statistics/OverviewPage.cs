/*
 * Writes the current statistics and sale price into labels that the builder has laid out, each
 * time the page is enabled or Render is called. Counters go by position into two label arrays, one
 * for this run and one for all time. The price breakdown is measured afresh for the top earner and
 * hidden when there is none. Construct must come first: until then Render returns without writing.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The statistics window's first page: play time, this run's and all time's counters, and what makes up the sale price
/// of the resource that earns most, each factor with its share.
/// </summary>
public sealed class OverviewPage : Component
{
    private readonly CompactTimeConvertor _playTime = new();
    /// <summary>
    /// Kept between renders and measured again before its values are read.
    /// </summary>
    private readonly SalePriceBreakdown _breakdown = new();
    private OverviewPageParts? _parts;
    private GameStatistics? _statistics;
    private GameInfo? _gameInfo;
    /// <summary>
    /// This format and the share format are made when a factor is first shown, reused by later
    /// renders and disposed with the page.
    /// </summary>
    private LocalizationValue? _times;
    private LocalizationValue? _share;

    public void Construct(OverviewPageParts parts, GameStatistics statistics, GameInfo gameInfo)
    {
        _parts = parts;
        _statistics = statistics;
        _gameInfo = gameInfo;
    }

    public void Render()
    {
        if (_parts is null || _statistics is null || _gameInfo is null) return;
        OverviewPageParts parts = _parts;
        GameStatistics statistics = _statistics;
        parts.PlayTime.Text = _playTime.GetStringTime(statistics.PlayedSeconds);
        RenderCounters(parts.ThisRun, statistics.ThisRun, showPrestiges: false);
        RenderCounters(parts.AllTime, statistics.AllTime, showPrestiges: true);
        RenderBreakdown(parts);
    }

    /// <summary>
    /// The index order must match the builder's counter keys, or numbers land beside the wrong
    /// captions. The array needs five labels.
    /// </summary>
    private static void RenderCounters(Label[] cells, StatisticsCounters counters, bool showPrestiges)
    {
        cells[0].Text = counters.CoinsEarned.ToScnString();
        cells[1].Text = counters.UnitsProduced.ToScnString();
        cells[2].Text = ((double)counters.LevelsBought).ToScnString();
        cells[3].Text = ((double)counters.FactoriesBuilt).ToScnString();
        // This run's cell is emptied, not skipped, as the row is shared with the all-time count.
        cells[4].Text = showPrestiges ? ((double)counters.Prestiges).ToScnString() : string.Empty;
    }

    private void RenderBreakdown(OverviewPageParts parts)
    {
        GameInfo gameInfo = _gameInfo!;
        FactoryResource? factory = SalePriceBreakdown.TopEarner(gameInfo.Factories);
        parts.Breakdown.SetActive(factory is not null);
        if (factory is null) return;
        _breakdown.Measure(factory, gameInfo);
        // Falls back to the config's name key when there is no localization.
        parts.ResourceTitle.SetValue(Localization.Instance?.GetValue(factory.Resource.Config.Name) ?? factory.Resource.Config.Name);
        parts.BasePrice.Text = _breakdown.BasePrice.ToScnString();
        parts.Price.Text = _breakdown.Price.ToScnString();
        parts.MerchantPrice.Text = _breakdown.MerchantPrice.ToScnString();
        for (int i = 0; i < parts.Factors.Length; i++)
        {
            FactorRowParts row = parts.Factors[i];
            // The rows are made in advance and the spare ones hidden: with 3 factors and 5 rows,
            // rows 3 and 4 go. The number of rows limits how many factors can appear.
            bool shown = i < _breakdown.Count;
            row.Row.SetActive(shown);
            if (!shown) continue;
            SalePriceFactor factor = _breakdown[i];
            row.Caption.SetKey(FactorKey(factor.Kind));
            row.Multiplier.Text = LocalizedFormat.Apply((_times ??= new LocalizationValue("ui.statistics.times")).Value, PrestigeValueText.Format(factor.Multiplier));
            row.Share.ResetValue((float)factor.Share);
            row.Percent.Text = LocalizedFormat.Apply((_share ??= new LocalizationValue("ui.statistics.share")).Value, WholePercent.Of(factor.Share));
        }
    }

    protected override void OnEnable() => Render();

    protected override void OnDestroy()
    {
        _times?.Dispose();
        _share?.Dispose();
    }

    /// <summary>
    /// A kind without its own caption is shown as "other", so a new kind still gets a row.
    /// </summary>
    private static string FactorKey(SalePriceFactorKind kind) => kind switch
    {
        SalePriceFactorKind.Prestige => "ui.statistics.factor.prestige",
        SalePriceFactorKind.CoinBooster => "ui.statistics.factor.coin_booster",
        SalePriceFactorKind.Knowledge => "ui.statistics.factor.knowledge",
        SalePriceFactorKind.MerchantBooster => "ui.statistics.factor.merchant_booster",
        _ => "ui.statistics.factor.other",
    };
}
