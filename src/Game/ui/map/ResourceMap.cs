using Engine;

namespace Game.UI;

/// <summary>
/// The map of factory pictures: the picture at place i (in tree order, from 0) shows the factory of resource i + 1;
/// pictures without a factory are hidden.
/// </summary>
public sealed class ResourceMap : Component
{
    private Node? _map;
    private TrafficRenderer? _traffic;
    private readonly List<ResourceFactoryRenderer> _renderers = [];

    public IReadOnlyList<ResourceFactoryRenderer> Renderers => _renderers;

    public void Construct(Node map, TrafficRenderer? traffic = null)
    {
        _map = map;
        _traffic = traffic;
    }

    public void Construct(GameInfo gameInfo, ConsumptionResourceCollection consumptionResources)
    {
        _renderers.Clear();
        _map!.GetComponentsInChildren(_renderers, includeInactive: true);
        for (int i = 0; i < _renderers.Count; i++)
        {
            ResourceFactoryRenderer renderer = _renderers[i];
            ConsumptionResource? consumption = consumptionResources.GetItem(i + 1);
            if (consumption is null)
            {
                renderer.Node.Parent?.SetActive(false);
                continue;
            }
            renderer.Construct(gameInfo, consumption, gameInfo.Researches.GetItem(i + 1));
        }
        _traffic?.Construct(consumptionResources);
    }
}
