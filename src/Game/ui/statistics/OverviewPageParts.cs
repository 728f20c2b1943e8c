using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the overview page's builder made: the value cells the page writes.</summary>
public sealed record OverviewPageParts(
    Label PlayTime,
    Label[] ThisRun,
    Label[] AllTime,
    Node Breakdown,
    FormattedLocalizationTmp ResourceTitle,
    Label BasePrice,
    FactorRowParts[] Factors,
    Label Price,
    Label MerchantPrice);
