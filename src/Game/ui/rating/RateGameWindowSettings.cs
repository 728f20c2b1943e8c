using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The rating window's scene settings: its controls, the two rewards (the minutes shown as a time text) and the address of the game's page.</summary>
public sealed record RateGameWindowSettings(
    Window Window,
    Button RateGameButton,
    FormattedLocalizationTmp Gems,
    FormattedLocalizationTmp Booster,
    int CountGems,
    int CountMinBooster,
    ITimeConvertor BoosterTime,
    string Url);
