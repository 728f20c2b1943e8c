using Game.Ads;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the scene sets on the prestige window: its frame, value texts, reward sources and the restart cover.</summary>
public sealed record PrestigeWindowSettings(
    Window Window,
    FormattedLocalizationTmp CurrentPrestige,
    FormattedLocalizationTmp NewPrestige,
    FormattedLocalizationTmp FivefoldPrestige,
    IPurchase ReceiveButton,
    IPurchase AdsActivator,
    IPurchase BuyButton,
    IWindowAnimation LoadingWindow);
