using Engine;
using Engine.UI;
using Game.Ads;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the offer window's builder sets: the window, its picture and title, where the reward lines go and how one is made, the take source and the taken-offer window.</summary>
public sealed record OfferWindowSettings(
    Window Window,
    Label Icon,
    LocalizationTmp Name,
    Node ParentItems,
    Func<Node, string, RewardOfferItem> LineTemplate,
    IPurchase TakeSource,
    PurchasedOfferWindow PurchasedOfferWindow,
    IconGlyphs Icons);
