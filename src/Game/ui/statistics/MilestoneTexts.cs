/*
 * Picks a localization key and at most one inserted value for a milestone's title by its kind, and
 * builds the progress text from a capped measure over the target, with counts written as whole
 * numbers and coins through ToScnString.
 */
using System.Globalization;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>A milestone's title and progress in the current language ("Build 10 factories", "7/10").</summary>
public static class MilestoneTexts
{
    public static string Title(Milestone milestone, ILocalization? localization)
    {
        (string key, string? value) = milestone.Kind switch
        {
            MilestoneKind.FactoriesBuilt when milestone.Target == 1 => ("milestone.first_factory", null),
            MilestoneKind.FactoriesBuilt => ("milestone.factories", Whole(milestone.Target)),
            MilestoneKind.FactoryLevel => ("milestone.level", Whole(milestone.Target)),
            MilestoneKind.Prestiges when milestone.Target == 1 => ("milestone.first_prestige", null),
            MilestoneKind.Prestiges => ("milestone.prestiges", Whole(milestone.Target)),
            MilestoneKind.CoinsEarned => ("milestone.coins", milestone.Target.ToScnString()),
            MilestoneKind.Researched => ("milestone.research", localization?.GetValue(milestone.ResourceName) ?? milestone.ResourceName),
            _ => ("milestone.calendar", Whole(milestone.Target)),
        };
        // With no localization, the key itself stands in as the text. A null value marks a title
        // that takes no number, such as a factory target of 1, so formatting is skipped.
        string format = localization?.GetValue(key) ?? key;
        return value is null ? format : LocalizedFormat.Apply(format, value);
    }

    /// <summary>"7/10", in the large-number text for coins.</summary>
    public static string Progress(Milestone milestone, double measure)
    {
        // Capped at the target: a measure of 12 against 10 reads "10/10".
        double shown = Math.Min(measure, milestone.Target);
        return milestone.Kind == MilestoneKind.CoinsEarned
            ? shown.ToScnString() + "/" + milestone.Target.ToScnString()
            : Whole(shown) + "/" + Whole(milestone.Target);
    }

    /// <summary>
    /// Rounds down so that an unfinished count can't look complete: 9.9 of 10 gives "9/10".
    /// </summary>
    private static string Whole(double value) => Math.Floor(value).ToString(CultureInfo.InvariantCulture);
}
