/*
 * Feeds one research at a time to the researching resource. A candidate whose state is closed
 * waits for OnOpen and then goes through AddResource again; an open one is sorted in and watched
 * until it is researched. Finishing a research removes it and hands over the last one left in the
 * list.
 */
namespace Game;

/// <summary>
/// Chooses the active research among the open candidates: always the one with the smallest target, and of equal
/// targets the one added first. The candidates are kept in descending order of target, so the active one is last.
/// </summary>
public sealed class ResearchResourceSelector : IDisposable
{
    private readonly ResearchingResource _researchingResource;
    private readonly List<ResearchResource> _resourceCollection = [];
    private readonly List<StateResource> _waitingStates = [];

    public ResearchResourceSelector(ResearchingResource researchingResource)
    {
        _researchingResource = researchingResource;
    }

    public ResearchResource? ActiveResource { get; private set; }

    public void AddResource(StateResource stateResource, ResearchResource researchResource)
    {
        if (researchResource.IsResearched)
            return;
        if (!stateResource.IsOpen)
        {
            stateResource.OnOpen += OnStateOpened;
            _waitingStates.Add(stateResource);
            return;
        }

        AddBySort(researchResource);
        researchResource.Researched += ResearchedResource;
    }

    public void ResearchedResource(ResearchResource research)
    {
        research.Researched -= ResearchedResource;
        // Removal must come before the last entry is read, or the finished research could be
        // chosen again. When the list is empty, ActiveResource becomes null and SetResource is not
        // called.
        _resourceCollection.Remove(research);
        ActiveResource = _resourceCollection.Count > 0 ? _resourceCollection[^1] : null;
        if (ActiveResource != null)
            _researchingResource.SetResource(ActiveResource);
    }

    public void Dispose()
    {
        foreach (ResearchResource research in _resourceCollection)
            research.Researched -= ResearchedResource;
        foreach (StateResource state in _waitingStates)
            state.OnOpen -= OnStateOpened;
        _resourceCollection.Clear();
        _waitingStates.Clear();
    }

    private void OnStateOpened(StateResource stateResource, ResearchResource researchResource)
    {
        // Unsubscribing first keeps the handler single, because AddResource subscribes again if
        // the state is not open.
        stateResource.OnOpen -= OnStateOpened;
        _waitingStates.Remove(stateResource);
        AddResource(stateResource, researchResource);
    }

    private void AddBySort(ResearchResource research)
    {
        double target = research.TargetPoints.Value;
        // With targets 300 and 100, a new 100 is inserted before the old 100, which stays last and
        // active; a new 50 finds no place here, so it is appended below and becomes active.
        for (int i = 0; i < _resourceCollection.Count; i++)
        {
            if (_resourceCollection[i].TargetPoints.Value <= target)
            {
                _resourceCollection.Insert(i, research);
                return;
            }
        }

        _resourceCollection.Add(research);
        ActiveResource = research;
        _researchingResource.SetResource(research);
    }
}
