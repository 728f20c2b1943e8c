using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The list of offered languages; choosing one closes the window.</summary>
public sealed class LanguageWindow : Component
{
    private readonly List<LanguageItem> _languageItems = [];
    private IWindowAnimation? _windowAnimation;

    public IReadOnlyList<LanguageItem> Items => _languageItems;

    /// <summary>The window's animation: the one set, else the one on the same node.</summary>
    public IWindowAnimation WindowAnimation
    {
        get => _windowAnimation ??= GetComponent<IWindowAnimation>()
            ?? throw new InvalidOperationException($"LanguageWindow on '{Node.Path}' has no window animation");
        set => _windowAnimation = value;
    }

    public void Add(LanguageItem item) => _languageItems.Add(item);

    protected override void OnEnable()
    {
        foreach (LanguageItem item in _languageItems) item.Selected += OnSelected;
    }

    protected override void OnDisable()
    {
        foreach (LanguageItem item in _languageItems) item.Selected -= OnSelected;
    }

    private void OnSelected() => WindowAnimation.Close();
}
