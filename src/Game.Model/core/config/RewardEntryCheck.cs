/*
 * Checks a list of reward entries in order and throws GameConfigException at the first bad field,
 * located by list name and index, as in rewards[2].Count; an empty list passes.
 */
using System.Globalization;
using Game.Data;

namespace Game;

/// <summary>Refuses reward entries that name no reward kind or count something that is not a number of at least 0.</summary>
internal static class RewardEntryCheck
{
    public static void ThrowIfInvalid(string file, string field, IReadOnlyList<SingleOfferData> entries)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            SingleOfferData entry = entries[i];
            // A cast number can be an enum value without a name, and NULL is itself defined, so
            // both tests are needed.
            if (!Enum.IsDefined(entry.Type) || entry.Type == RewardType.NULL)
                throw new GameConfigException(file, $"{field}[{i}].Type", Text((int)entry.Type), "names no reward kind");
            // NaN is not below 0, so only the finite test stops it.
            if (!double.IsFinite(entry.Count) || entry.Count < 0)
                throw new GameConfigException(file, $"{field}[{i}].Count", entry.Count.ToString(CultureInfo.InvariantCulture), "must be a number of at least 0");
            if (entry.Price < 0)
                throw new GameConfigException(file, $"{field}[{i}].Price", Text(entry.Price), "must be at least 0");
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
