using Engine.UI;

namespace Game.UI;

/// <summary>What the main screen's builder made: the balances and the four bottom buttons, for other screens to hook up.</summary>
public sealed record HudParts(
    CurrencyDisplay Currency,
    Button Research,
    Button BuiltFactories,
    AutoBuildingActiveItem AutoBuilding,
    Button Settings);
