using Engine;
using Game.UI;

namespace Game.Initializer;

/// <summary>
/// Puts the game scene's map over the model when the scene is created: every factory picture gets its factory, its
/// warehouse consumption and its research. The model itself (knowledge factories, consumption, the production tick)
/// was built before, in start-up order.
/// </summary>
public sealed class GameInitializer : Component
{
    private ResourceMap? _resourceMap;
    private GameInfo? _gameInfo;
    private ConsumptionResourceCollection? _consumption;

    public void Construct(ResourceMap resourceMap, GameInfo gameInfo, ConsumptionResourceCollection consumption)
    {
        _resourceMap = resourceMap;
        _gameInfo = gameInfo;
        _consumption = consumption;
    }

    protected override void Awake() => _resourceMap!.Construct(_gameInfo!, _consumption!);
}
