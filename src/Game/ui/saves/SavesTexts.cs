using System.Globalization;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The texts of the saves screens: localized formats filled with a saved game's date, amounts and play time.</summary>
public static class SavesTexts
{
    private static readonly TimeConvertor _playTime = new();

    public static string Get(string key) => Localization.Instance?.GetValue(key) ?? key;

    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>One line of the backup list: date, coins, prestige and play time.</summary>
    public static string BackupLine(SavedGameSummary summary, TimeZoneInfo zone) =>
        Format("ui.saves.backup_line", Date(summary.DateSaved, zone), summary.Coins.ToScnString(), Prestige(summary.Prestige), PlayTime(summary.PlaySeconds));

    /// <summary>The preview of a save about to replace the game.</summary>
    public static string Preview(SavedGameSummary summary, TimeZoneInfo zone) =>
        Format("ui.saves.preview", summary.Coins.ToScnString(), summary.Gems, Prestige(summary.Prestige), summary.FactoriesBuilt, Date(summary.DateSaved, zone));

    public static string Date(long fileTime, TimeZoneInfo zone) =>
        fileTime == 0 ? "-" : FileTime.ToLocal(fileTime, zone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private static string Prestige(double prestige) =>
        prestige < 1000 ? prestige.ToString("0.##", CultureInfo.InvariantCulture) : prestige.ToScnString();

    private static string PlayTime(double seconds) => _playTime.GetStringTime(seconds);
}
