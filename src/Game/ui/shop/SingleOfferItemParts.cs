using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>What the layout made for one set entry: picture, title, amount text, and the button that takes it.</summary>
public sealed record SingleOfferItemParts(
    Label Icon,
    LocalizationTmp Name,
    FormattedLocalizationTmp RewardFormatted,
    RewardText RewardText,
    Button TakeButton,
    Func<string, (string Text, FontStyle Font)> Icons);
