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

    public GameInfoLoader(IGameConfigs configs, TimeProvider time, IRandom random)
    {
        _configs = configs;
        _time = time;
        _random = random;
    }

    public GameInfoLoaderData Load(ISaveLoadSavedGame store) => Load(store.Load());

    public GameInfoLoaderData Load(SavedData data)
    {
        SystemData systemData = new(data.SystemData, _time);
        Session session = new(data.Session, _time);
        StateTutorial stateTutorial = new(data.StateTutorial);
        GameCurrency currency = new(data.Currency);
        Prestige prestige = new(data.Prestige, _time);
        CraftResourceCollection resources = new(data.Resources, GetConfigs());
        ResearchResourceCollection researches = new(data.Researches, resources);
        FactoryResourceCollection factories = new(data.Factories, resources, _random);
        AutoTradeCollection autoTrade = new(data.AutoTrade, resources);
        AutoBuildingCollection autoBuilding = new(data.AutoBuilding, resources);
        KnowledgeResourceCollection knowledges = new(data.Knowledges, resources);
        BoosterCollection boosters = new(data.Boosters, _time);
        OfflineEarnings offlineEarnings = new(data.OfflineEarnings);
        FreeCalendar freeCalendar = new(data.FreeCalendar, _time);
        FreeDailyChest freeDailyChest = new(data.FreeDailyChest, _time);
        PromoOffers promoOffers = GetPromoOffers(data.PromoOffers);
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

    public PromoOffers GetPromoOffers(PromoOffersSavedData savedData) =>
        new(savedData, _configs.GetPromoOfferConfigs(), _time, _random);
}
