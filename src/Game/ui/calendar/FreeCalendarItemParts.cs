using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>The widgets of a calendar cell that its component fills.</summary>
public sealed record FreeCalendarItemParts(
    Image Background,
    Label Icon,
    Label SmallIcon,
    Node PassIcon,
    LocalizationTmp Name,
    Label RewardCount,
    FormattedLocalizationTmp DayNumber);
