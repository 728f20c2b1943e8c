using Engine;
using Game.UI;

namespace Game.Initializer;

/// <summary>
/// Starts the game scene's economy when it is created, in this order: the knowledge factories, the resource map over
/// the warehouse consumptions, and the production tick.
/// </summary>
public sealed class GameInitializer : Component
{
    private GameSceneContainer? _container;
    private ResourceMap? _resourceMap;
    private FactoryResourceWindowCreator? _factoryResourceWindowCreator;
    private ProductionTimer? _productionTimer;

    public void Setup(ResourceMap resourceMap, FactoryResourceWindowCreator windowCreator, ProductionTimer productionTimer)
    {
        _resourceMap = resourceMap;
        _factoryResourceWindowCreator = windowCreator;
        _productionTimer = productionTimer;
    }

    public void Construct(GameSceneContainer container) => _container = container;

    protected override void Awake()
    {
        GameInfo gameInfo = _container!.GameInfo;
        _container.Own(new KnowledgeInitializer(gameInfo.Knowledges, gameInfo.Factories, gameInfo.Currency.KnowledgePoints, gameInfo.Boosters));
        _resourceMap!.Init(gameInfo, _factoryResourceWindowCreator!.ConsumptionResourceCollection);
        _productionTimer!.Init(gameInfo.Factories);
    }
}
