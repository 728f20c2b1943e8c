using Engine.UI;
using Game.Ads;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the scene sets on the offline-earnings window: its frame, texts, progress bar and reward sources.</summary>
public sealed record OfflineEarningsWindowSettings(
    Window Window,
    Label Coins,
    Label Research,
    Label Knowledge,
    Label CurrentTime,
    Label MaxTime,
    ProgressBar ProgressBar,
    IPurchase AdsActivator,
    IPurchase BuyButton,
    ITimeConvertor TimeConvertor);
