using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// What the layout made for one timed offer: the picture, title and countdown, the parent of the reward lines and
/// how to make one, the details and take buttons, and the component (the shop) that outlives the item and runs its leaving.
/// </summary>
public sealed record PromoOfferItemParts(
    Label Icon,
    LocalizationTmp Name,
    Timer Timer,
    Node ParentRewardItems,
    Func<Node, RewardOfferItem> CreateLine,
    Node DetailsObject,
    Button DetailsButton,
    Button TakeButton,
    Func<string, (string Text, FontStyle Font)> Icons,
    Component Owner);
