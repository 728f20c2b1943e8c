/*
 * Builds the record a new game starts from. GetData sets only the system data, currency and
 * prestige; the other sections keep what a new SavedData gives them. The clock is injected and
 * read once per call.
 */
using Game.Data;

namespace Game;

/// <summary>The record of a new game: 15 coins, 55 knowledge points, prestige 1 and nothing else.</summary>
public sealed class StartingSavedData
{
    private const double _startingCoins = 15;
    private const double _startingKnowledgePoints = 55;
    private const double _startingPrestige = 1.0;

    private readonly TimeProvider _time;

    public StartingSavedData(TimeProvider time)
    {
        _time = time;
    }

    public SavedData GetData()
    {
        return new SavedData
        {
            SystemData = GetSystemData(),
            Currency = new GameCurrencySavedData
            {
                Gems = 0,
                Coins = ScientificNotationData.FromDouble(_startingCoins),
                KnowledgePoints = ScientificNotationData.FromDouble(_startingKnowledgePoints),
            },
            Prestige = new PrestigeSavedData { Value = _startingPrestige, DateNextReceive = 0 },
        };
    }

    /// <summary>
    /// Every call draws a new random Guid, so two records from one instance differ. DateSaved is a
    /// Windows file time, 100-nanosecond ticks since 1601 in UTC, not Unix time.
    /// </summary>
    private SystemDataSavedData GetSystemData()
    {
        return new SystemDataSavedData
        {
            Guid = Guid.NewGuid().ToString("D"),
            DateSaved = _time.GetUtcNow().UtcDateTime.ToFileTimeUtc(),
            IsGameRated = false,
        };
    }
}
