/*
 * Follows one factory through events and switches its nodes to match. The Construct that takes the
 * nodes must run before the one that takes the game data, because the latter sets the look at
 * once. From then on research shows the parent node, the first level swaps the lock for the icon,
 * and upgrades, consumption and trade changes refresh the tint. OnDestroy detaches the handlers
 * from the game objects.
 */
using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// One factory's picture on the map: hidden until its resource is researched, a lock until its first level is bought,
/// then the resource's picture, tinted green while the factory makes more than the economy takes of it, red otherwise.
/// </summary>
public sealed class ResourceFactoryRenderer : Component
{
    private Switch? _colorSwitch;
    private Node? _iconRenderer;
    private Node? _lock;
    private ConsumptionResource? _consumptionResource;
    private ResearchResource? _research;

    public FactoryResource? Factory { get; private set; }

    /// <summary>The first level is bought.</summary>
    public bool IsOpen { get; private set; }

    public Switch ColorSwitch => _colorSwitch!;

    public void Construct(Switch colorSwitch, Node iconRenderer, Node lockNode)
    {
        _colorSwitch = colorSwitch;
        _iconRenderer = iconRenderer;
        _lock = lockNode;
    }

    public void Construct(GameInfo gameInfo, ConsumptionResource consumptionResource, ResearchResource? research)
    {
        Factory = gameInfo.Factories.GetItem(consumptionResource.Factory.Id);
        // Without a factory nothing is subscribed and _consumptionResource stays null, which
        // OnDestroy takes as the sign that there is nothing to detach.
        if (Factory is null)
        {
            SetLockedLook();
            return;
        }
        _consumptionResource = consumptionResource;
        GetComponent<ResourceFactoryProgressDisplay>()?.Construct(Factory.ProductionProgress);
        if (Factory.Level.Value != 0)
        {
            Node.Parent?.SetActive(true);
        }
        else
        {
            // Only unfinished research hides the plot; when research is null or already done, the
            // parent's active state is left as it was.
            if (research is { IsResearched: false })
            {
                Node.Parent?.SetActive(false);
                _research = research;
                research.Researched += OnResearched;
            }
            Factory.Level.ValueChanged += OnFirstLevel;
        }
        if (Factory.Level.Value != 0) SetBoughtLook();
        else SetLockedLook();
        StartSurplusTracking();
    }

    protected override void OnDestroy()
    {
        if (_research is not null) _research.Researched -= OnResearched;
        if (Factory is null || _consumptionResource is null) return;
        // Removing a handler that is not attached does nothing in C#, so this holds whether the
        // first level was bought before, during or after construction.
        Factory.Level.ValueChanged -= OnFirstLevel;
        Factory.Upgraded -= OnSurplusInputChanged;
        _consumptionResource.OnChangeConsumption -= OnSurplusInputChanged;
        _consumptionResource.AutoTrade.Upgraded -= OnSurplusInputChanged;
        _consumptionResource.AutoTrade.ActiveMerchantsChanged -= OnSurplusInputChanged;
    }

    private void OnResearched(ResearchResource research)
    {
        research.Researched -= OnResearched;
        _research = null;
        Node.Parent?.SetActive(true);
    }

    private void OnFirstLevel(int level)
    {
        // A change that leaves the level at 0 keeps the lock and the subscription; the first other
        // value, such as 1, opens the factory and ends the listening.
        if (level == 0) return;
        Factory!.Level.ValueChanged -= OnFirstLevel;
        SetBoughtLook();
    }

    private void SetBoughtLook()
    {
        _iconRenderer!.SetActive(true);
        _lock!.SetActive(false);
        IsOpen = true;
    }

    private void SetLockedLook()
    {
        _iconRenderer!.SetActive(false);
        _lock!.SetActive(true);
        IsOpen = false;
    }

    private void StartSurplusTracking()
    {
        Factory!.Upgraded += OnSurplusInputChanged;
        _consumptionResource!.OnChangeConsumption += OnSurplusInputChanged;
        _consumptionResource.AutoTrade.Upgraded += OnSurplusInputChanged;
        _consumptionResource.AutoTrade.ActiveMerchantsChanged += OnSurplusInputChanged;
        UpdateTint();
    }

    /// <summary>
    /// Generic so that one method fits events with different argument types; the argument is
    /// dropped because UpdateTint reads the current state itself.
    /// </summary>
    private void OnSurplusInputChanged<T>(T ignored) => UpdateTint();

    private void UpdateTint()
    {
        // At level 0 the switch is left untouched. Otherwise a Surplus of exactly 0 counts as
        // covered and gives true, while -1 gives false.
        if (Factory!.Level.Value != 0) _colorSwitch!.TrySetState(_consumptionResource!.Surplus >= 0);
    }
}
