using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>The seven value texts of the warehouse page and the sell button's caption.</summary>
public sealed record WarehouseTexts(
    Label PriceOnce,
    Label ProfitPerCycle,
    Label InStock,
    Label Production,
    Label Consumption,
    Label AutoTrade,
    Label Surplus,
    FormattedLocalizationTmp SellPrice);
