using Engine.UI;

namespace Game.UI;

/// <summary>What the builder made for one booster: its main-screen button and time label, its booster and its window.</summary>
public sealed record BoosterButtonView(
    Button Button,
    Label TimeLeft,
    AdsTemporeryBoosterBuilder Builder,
    BoosterWindow Window,
    AdsButtonsState AdsButtons);
