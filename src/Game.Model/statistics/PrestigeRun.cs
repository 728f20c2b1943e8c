/*
 * Copies a finished run's four numbers unchanged between the saved record and a read-only value,
 * so a new field has to be added to both From and ToData.
 */
using Game.Data;

namespace Game;

/// <summary>A finished run as the statistics window lists it.</summary>
public readonly record struct PrestigeRun(double Seconds, double PrestigeBefore, double PrestigeAfter, double BestCoinsPerMinute)
{
    internal static PrestigeRun From(PrestigeRunData data) =>
        new(data.Seconds, data.PrestigeBefore, data.PrestigeAfter, data.BestCoinsPerMinute);

    internal PrestigeRunData ToData() => new()
    {
        Seconds = Seconds,
        PrestigeBefore = PrestigeBefore,
        PrestigeAfter = PrestigeAfter,
        BestCoinsPerMinute = BestCoinsPerMinute,
    };
}
