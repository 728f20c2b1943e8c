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
    private ValueBinding<int> _levelBinding;

    public void Construct(IReadOnlyList<RecipeDisplayItem> lines, IconGlyphs icons)
    {
        _lines = lines;
        _icons = icons;
    }

    public void Open(FactoryResource factory)
    {
        _levelBinding.Dispose();
        _factory = factory;
        _recipeItemCollection.Clear();
        foreach (RecipeComponentData component in factory.Recipe)
        {
            if (component.Count == 0 || _recipeItemCollection.Count >= _lines.Count) continue;
            RecipeDisplayItem line = _lines[_recipeItemCollection.Count];
            line.Construct(_icons!.Get(component.Resource.Config.Icon), component.Count, factory.Level.Value, component.Resource);
            _recipeItemCollection.Add(line);
        }
        for (int i = 0; i < _lines.Count; i++) _lines[i].Node.SetActive(i < _recipeItemCollection.Count);
        if (IsActiveAndEnabled) Listen();
    }

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => _levelBinding.Dispose();

    private void Listen()
    {
        if (_factory is null) return;
        _levelBinding.Dispose();
        _levelBinding = _factory.Level.Bind(OnLevelChanged, runNow: true);
    }

    private void OnLevelChanged(int level)
    {
        for (int i = 0; i < _recipeItemCollection.Count; i++) _recipeItemCollection[i].Render(level);
    }
}
