/*
 * Builds synthetic game content and a saved record to match it. The constructor fills the configs,
 * FullGame writes one saved entry of each kind per resource id, and CreateGameInfo passes this
 * object to the loader as its configs. The record reaches the model only through the store the
 * caller supplies, so that store should hold data for the same resource count.
 */
using Game;
using Game.Data;

namespace Smokestack.Benchmarks;

/// <summary>
/// A full game for measurements: 40 craft resources (or as many as asked for) in a chain (each after the first takes 1 unit of the one
/// before), every factory built and stocked so that all of them produce, merchants, knowledge and automatic
/// building bought.
/// </summary>
public sealed class BenchmarkGame : IGameConfigs
{
    public const int ResourceCount = 40;

    private readonly List<CraftResourceConfig> _craftResources = [];
    private readonly List<PromoOfferConfig> _promoOffers = [];

    /// <summary>
    /// Shared by the configs and FullGame, so both cover ids 0 to count - 1.
    /// </summary>
    private readonly int _resourceCount;

    public BenchmarkGame(int resourceCount = ResourceCount)
    {
        _resourceCount = resourceCount;
        for (int id = 0; id < resourceCount; id++)
        {
            // Resource 0 needs no input and so starts the chain; resource 5 takes one unit of
            // resource 4.
            List<RecipeConfigData> recipe = id == 0 ? [] : [new RecipeConfigData { Id = id - 1, Count = 1 }];
            // Output cycles through 2, 3 and 4 units. The exponents wrap at 200, so prices start
            // over at id 200 and stay below 1e96 however many resources are asked for.
            _craftResources.Add(new CraftResourceConfig(new CraftResourceConfigData
            {
                Id = id, Name = $"resource.{id}", Icon = $"icon{id}", CountProduction = 2 + id % 3,
                ResearchPoints = 100 * (id + 1), UpgradePrice = 10 * Math.Pow(3, id % 200), SellPrice = Math.Pow(2.5, id % 200), Recipe = recipe,
            }));
        }

        for (int id = 1; id <= 6; id++)
        {
            PromoType type = id <= 4 ? PromoType.Daily : id == 5 ? PromoType.Weekly : PromoType.Monthly;
            _promoOffers.Add(new PromoOfferConfig(new PromoOfferConfigData
            {
                Id = id, PromoType = type,
                OfferData = new MultiOfferData { Name = $"offer.{id}", Content = [new SingleOfferData { Type = RewardType.Coins, Count = 30 }] },
            }));
        }
    }

    public IReadOnlyList<CraftResourceConfig> GetCraftResourceConfigs() => _craftResources;

    public IReadOnlyList<PromoOfferConfig> GetPromoOfferConfigs() => _promoOffers;

    /// <summary>The record of a well advanced game.</summary>
    public SavedData FullGame(TimeProvider time)
    {
        // Starting from the new-game record leaves everything not set below at its starting value.
        SavedData data = new StartingSavedData(time).GetData();
        data.Currency.Coins = ScientificNotationData.FromDouble(1.234567890123e40);
        data.Currency.KnowledgePoints = ScientificNotationData.FromDouble(9.87654321e18);
        data.Currency.Gems = 250;
        data.Prestige.Value = 12.75;
        data.Researches.ResearchLevel = 120;
        for (int id = 0; id < _resourceCount; id++)
        {
            data.Resources.ResourceCollection.Add(new CraftResourceSavedData { Id = id, Value = 1_000_000_000 });
            // The same formula as the config's ResearchPoints, so the two amounts agree: id 9 has
            // 1000 in both.
            data.Researches.ResearchCollection.Add(new ResearchResourceSavedData
            {
                Id = id, IsResearched = true, ResearchPoints = ScientificNotationData.FromDouble(100 * (id + 1)),
            });
            // Levels run from 150 down to 51 and repeat every 100 ids, staying under MaximumLevel.
            data.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = 150 - id % 100, MaximumLevel = 200 });
            data.AutoTrade.AutoTradeCollection.Add(new AutoTradeSavedData { Id = id, Level = 30, ActiveMerchants = 30 });
            // TargetLevel repeats the factory level's formula; change both together to keep them
            // equal.
            data.AutoBuilding.AutoBuildingCollection.Add(new AutoBuildingSavedData { Id = id, Level = 150, TargetLevel = 150 - id % 100 });
            data.Knowledges.KnowledgesCollection.Add(new KnowledgeResourceSavedData { Id = id, Level = 80, BonusLevel = 20 });
        }

        data.AutoBuilding.IsActive = true;
        return data;
    }

    public GameInfo CreateGameInfo(TimeProvider time, ISaveLoadSavedGame store)
    {
        // The fixed seed gives each run the same random sequence.
        GameInfo gameInfo = new(new GameInfoLoader(this, time, new RandomSource(42)), () => store);
        gameInfo.Load();
        return gameInfo;
    }
}
