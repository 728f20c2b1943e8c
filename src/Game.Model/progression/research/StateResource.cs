/*
 * Keeps a list of the recipe inputs still to be researched and listens to the Researched event of
 * each, so being open simply means that the list is empty. OnInputResearched removes finished
 * inputs and raises OnOpen when the last one goes. Dispose detaches from the inputs still listed
 * and raises nothing.
 */
namespace Game;

/// <summary>
/// Whether every input of a resource's recipe is researched. It announces the moment the last pending input
/// completes; a resource open from the start never announces anything.
/// </summary>
public sealed class StateResource : IDisposable
{
    private readonly List<ResearchResource> _pending = [];

    public StateResource(ResearchResourceCollection researches, FactoryResource factory, ResearchResource research)
    {
        ResearchResource = research;
        foreach (RecipeComponentData component in factory.Recipe)
        {
            ResearchResource? input = researches.GetItem(component.Resource.Config.Id);
            // An input with no research entry does not hold the resource back, and the Contains
            // test keeps one that the recipe lists twice from being subscribed twice.
            if (input == null || input.IsResearched || _pending.Contains(input))
                continue;
            input.Researched += OnInputResearched;
            _pending.Add(input);
        }
    }

    public event Action<StateResource, ResearchResource>? OnOpen;

    public ResearchResource ResearchResource { get; }

    public bool IsOpen => _pending.Count == 0;

    public IReadOnlyList<ResearchResource> Pending => _pending;

    public void Dispose()
    {
        foreach (ResearchResource input in _pending)
            input.Researched -= OnInputResearched;
        _pending.Clear();
    }

    private void OnInputResearched(ResearchResource researched)
    {
        int before = _pending.Count;
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (!_pending[i].IsResearched)
                continue;
            _pending[i].Researched -= OnInputResearched;
            _pending.RemoveAt(i);
        }

        if (_pending.Count == 0 && before > 0)
            OnOpen?.Invoke(this, ResearchResource);
    }
}
