using Engine;
using Engine.UI;
using Game.Ads;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the chest window's builder sets: the window, its picture and title, where the reward lines go and how one is made, and the video's reward source.</summary>
public sealed record FreeOfferWindowSettings(
    Window Window,
    Label Icon,
    LocalizationTmp Name,
    Node ParentItems,
    Func<Node, string, RewardOfferItem> LineTemplate,
    IPurchase AdsActivator,
    IconGlyphs Icons);
