using Game.Data;
using Game.Purchasing;

namespace Game;

/// <summary>
/// Builds the sixteen model objects from a saved record. The order matters: later objects look up earlier ones by
/// resource id.
/// </summary>
public sealed class GameInfoLoader
{
    private readonly IGameConfigs _configs;
    private readonly TimeProvider _time;
    private readonly IRandom _random;
    private readonly ILogger _logger;

    public GameInfoLoader(IGameConfigs configs, TimeProvider time, IRandom random, ILogger? logger = null)
    {
        _configs = configs;
        _time = time;
        _random = random;
        _logger = logger ?? NoLogger.Instance;
    }

    /// <summary>The first saved game of the store that builds, newest first; a new game when none does.</summary>
    public GameInfoLoaderData Load(ISaveLoadSavedGame store) => store.Load(Load);

    /// <summary>
    /// Builds the objects from <paramref name="data"/>; every wait and reward counts with a clock that starts at the
    /// latest moment the record has seen.
    /// </summary>
    public GameInfoLoaderData Load(SavedData data)
    {
        DateTimeOffset latestSeen = ClockRebase.Apply(data, GameClock.Clamp(_time.GetUtcNow()), _time.LocalTimeZone, _logger);
        GameClock clock = new(_time, latestSeen);
        SystemData systemData = new(data.SystemData, clock);
        Session session = new(data.Session, clock);
        StateTutorial stateTutorial = new(data.StateTutorial);
        GameCurrency currency = new(data.Currency);
        Prestige prestige = new(data.Prestige, clock);
        CraftResourceCollection resources = new(data.Resources, GetConfigs());
        ResearchResourceCollection researches = new(data.Researches, resources);
        FactoryResourceCollection factories = new(data.Factories, resources, _random);
        AutoTradeCollection autoTrade = new(data.AutoTrade, resources);
        AutoBuildingCollection autoBuilding = new(data.AutoBuilding, resources);
        KnowledgeResourceCollection knowledges = new(data.Knowledges, resources);
        BoosterCollection boosters = new(data.Boosters, clock);
        OfflineEarnings offlineEarnings = new(data.OfflineEarnings);
        FreeCalendar freeCalendar = new(data.FreeCalendar, clock);
        FreeDailyChest freeDailyChest = new(data.FreeDailyChest, clock);
        PromoOffers promoOffers = new(data.PromoOffers, _configs.GetPromoOfferConfigs(), clock, _random);
        return new GameInfoLoaderData
        {
            SystemData = systemData,
            Session = session,
            StateTutorial = stateTutorial,
            Currency = currency,
            Prestige = prestige,
            Resources = resources,
            Researches = researches,
            Factories = factories,
            AutoTrade = autoTrade,
            AutoBuilding = autoBuilding,
            Knowledges = knowledges,
            Boosters = boosters,
            OfflineEarnings = offlineEarnings,
            FreeCalendar = freeCalendar,
            FreeDailyChest = freeDailyChest,
            PromoOffers = promoOffers,
        };
    }

    public IReadOnlyList<CraftResourceConfig> GetConfigs() => _configs.GetCraftResourceConfigs();
}
