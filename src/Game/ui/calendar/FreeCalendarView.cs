namespace Game.UI;

/// <summary>What the calendar's builder made: the calendar window, its reward window with the video's source, and the main screen's button.</summary>
public sealed record FreeCalendarView(
    FreeCalendarWindow Window,
    RewardFreeCalendar RewardPanel,
    FreeCalendarItemCreator Sheet,
    FreeCalendarRewardWindow RewardWindow,
    AdsRewardSource DoubleSource,
    FreeCalendarChecker Checker);
