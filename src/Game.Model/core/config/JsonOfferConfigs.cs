/*
 * Loads the calendar days, the daily chest and the shop's offer sets from three folders under
 * "Purchase/Configs". The constructor handles them in that order, and the first fault ends it with
 * a GameConfigException, so an instance exists only if all three passed. Rules on a single record
 * are checked file by file, while those on the calendar as a whole are left to FreeCalendarDays.
 * The raw records are kept beside the built objects for GameContentCheck, which needs their file
 * names.
 */
using System.Globalization;
using Game.Data;
using Game.Purchasing;

namespace Game;

/// <summary>
/// The configuration records of the reward screens: the calendar days ("Purchase/Configs/FreeCalendar/"), the daily
/// chest's offer ("Purchase/Configs/FreeOffer/") and the shop's offer sets ("Purchase/Configs/SingleOfferSets/").
/// Everything is read and checked at construction; a bad file names the file, the field and the value.
/// </summary>
public sealed class JsonOfferConfigs
{
    public JsonOfferConfigs(string contentFolder)
    {
        string configs = Path.Combine(contentFolder, "Purchase", "Configs");
        CalendarFiles = ConfigFolderReader.ReadAll(Path.Combine(configs, "FreeCalendar"), ConfigJsonContext.Default.FreeCalendarConfigData);
        CalendarDays = LoadCalendar(CalendarFiles);
        // The list pattern matches exactly one file. With none or several, the error gives the
        // folder and the count, as no single file is to blame.
        ChestFile = ConfigFolderReader.ReadAll(Path.Combine(configs, "FreeOffer"), ConfigJsonContext.Default.MultiOfferData) switch
        {
            [var single] => single,
            var files => throw new GameConfigException(Path.Combine(configs, "FreeOffer"), "files", Text(files.Count), "the daily chest needs exactly one offer file"),
        };
        RewardEntryCheck.ThrowIfInvalid(ChestFile.File, "Content", ChestFile.Record.Content);
        DailyChest = new FreeOfferConfig(ChestFile.Record);
        OfferSetFiles = ConfigFolderReader.ReadAll(Path.Combine(configs, "SingleOfferSets"), ConfigJsonContext.Default.SingleOfferSetConfigData);
        OfferSets = LoadOfferSets(OfferSetFiles);
    }

    public FreeCalendarDays CalendarDays { get; }

    public FreeOfferConfig DailyChest { get; }

    /// <summary>The shop's offer sets by ascending id.</summary>
    public IReadOnlyList<SingleOfferSetConfig> OfferSets { get; }

    internal IReadOnlyList<(string File, FreeCalendarConfigData Record)> CalendarFiles { get; }

    internal (string File, MultiOfferData Record) ChestFile { get; }

    internal IReadOnlyList<(string File, SingleOfferSetConfigData Record)> OfferSetFiles { get; }

    private static FreeCalendarDays LoadCalendar(IReadOnlyList<(string File, FreeCalendarConfigData Record)> files)
    {
        List<FreeCalendarConfig> days = new(files.Count);
        Dictionary<int, string> fileByDay = [];
        foreach ((string file, FreeCalendarConfigData day) in files)
        {
            // The first file to claim a day keeps it; a later one is refused, with the earlier
            // file named in the message.
            if (!fileByDay.TryAdd(day.Day, file))
                throw new GameConfigException(file, "Day", Text(day.Day), $"the day is also configured by {fileByDay[day.Day]}");
            if (day.Line < 1)
                throw new GameConfigException(file, "Line", Text(day.Line), "rows are numbered from 1");
            if (!FreeCalendarCellSizes.HasTemplate(day.Size))
                throw new GameConfigException(file, "Size", Text(day.Size), "no calendar cell template has this size");
            // Zero is allowed here, unlike for Line, which starts at 1.
            if (day.Count < 0)
                throw new GameConfigException(file, "Count", Text(day.Count), "must be at least 0");
            RewardEntryCheck.ThrowIfInvalid(file, "Rewards", day.Rewards);
            days.Add(new FreeCalendarConfig(day));
        }
        try
        {
            // Runs after the loop because it judges the days together, which takes the full list.
            return new FreeCalendarDays(days);
        }
        catch (InvalidDataException exception)
        {
            // A fault in the whole set belongs to no one file, so the folder is reported, taken
            // from the first file's path. With no files there is no path to take it from, and the
            // bare folder name stands in.
            string folder = files.Count > 0 ? Path.GetDirectoryName(files[0].File)! : "FreeCalendar";
            throw new GameConfigException(folder, "Day/Line", "gap", exception.Message, exception);
        }
    }

    private static List<SingleOfferSetConfig> LoadOfferSets(IReadOnlyList<(string File, SingleOfferSetConfigData Record)> files)
    {
        List<SingleOfferSetConfig> sets = new(files.Count);
        Dictionary<int, string> fileById = [];
        foreach ((string file, SingleOfferSetConfigData set) in files)
        {
            if (!fileById.TryAdd(set.Id, file))
                throw new GameConfigException(file, "Id", Text(set.Id), $"the id is also used by {fileById[set.Id]}");
            // The JSON reader lets through a number without an enum name, so it is refused here,
            // before the price rule below relies on the type.
            if (!Enum.IsDefined(set.CurrencyType))
                throw new GameConfigException(file, "CurrencyType", Text((int)set.CurrencyType), "is neither 0 (no price) nor 1 (gems)");
            RewardEntryCheck.ThrowIfInvalid(file, "Content", set.Content);
            for (int i = 0; i < set.Content.Count; i++)
            {
                // Only gem sets need a price; in a set without one, the Price field is not looked
                // at. The index in the message counts from 0, so the third item is Content[2].
                if (set.CurrencyType == CurrencyType.Donate && set.Content[i].Price < 1)
                    throw new GameConfigException(file, $"Content[{i}].Price", Text(set.Content[i].Price), "an item of a gem set costs at least 1 gem");
            }
            sets.Add(new SingleOfferSetConfig(set));
        }
        // Files arrive in file-name order, which need not follow the ids. The ids are known to
        // differ by now, so the order is fully determined.
        sets.Sort((left, right) => left.Id.CompareTo(right.Id));
        return sets;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
