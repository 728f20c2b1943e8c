using Engine;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// The recipe of the shown factory: one line per input (inputs of count 0 are left out), re-rendered when the
/// factory's level changes. The lines are made once, as many as the longest recipe, and shown as needed.
/// </summary>
public sealed class RecipeDisplay : Component
{
    private readonly List<RecipeDisplayItem> _recipeItemCollection = [];
    private IReadOnlyList<RecipeDisplayItem> _lines = [];
    private IconGlyphs? _icons;
    private FactoryResource? _factory;
    private bool _listening;

    public void Construct(IReadOnlyList<RecipeDisplayItem> lines, IconGlyphs icons)
    {
        _lines = lines;
        _icons = icons;
    }

    public void Open(FactoryResource factory)
    {
        StopListening();
        _factory = factory;
        _recipeItemCollection.Clear();
        foreach (RecipeComponentData component in factory.Recipe)
        {
            if (component.Count == 0 || _recipeItemCollection.Count >= _lines.Count) continue;
            RecipeDisplayItem line = _lines[_recipeItemCollection.Count];
            line.Construct(_icons!.Get(component.Resource.Config.Icon), component.Count, factory.Level.Value);
            _recipeItemCollection.Add(line);
        }
        for (int i = 0; i < _lines.Count; i++) _lines[i].Node.SetActive(i < _recipeItemCollection.Count);
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_factory is null || _listening) return;
        _factory.Level.ValueChanged += OnLevelChanged;
        OnLevelChanged(_factory.Level.Value);
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening) return;
        _factory!.Level.ValueChanged -= OnLevelChanged;
        _listening = false;
    }

    private void OnLevelChanged(int level)
    {
        for (int i = 0; i < _recipeItemCollection.Count; i++) _recipeItemCollection[i].Render(level);
    }
}
