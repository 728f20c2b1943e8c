using Engine.UI;

namespace Game.UI;

/// <summary>What the income page's builder made: the range buttons, the chart and its texts.</summary>
public sealed record IncomePageParts(
    Button[] RangeButtons,
    IncomeChart Chart,
    Label ScaleTop,
    Label ScaleMiddle,
    Label Start,
    Label Empty,
    Label Now,
    Label Best);
