using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The shop's scene settings: its window, the list that receives the sets, the tab strip, the templates, and the two
/// windows it opens (what was credited, a timed offer in full).
/// </summary>
public sealed record ShopWindowSettings(
    Window Window,
    Node ParentItems,
    ScrollingTabs ScrollingTabs,
    ShopLayout Layout,
    PurchasedOfferWindow PurchasedOfferWindow,
    OfferWindow OfferWindow);
