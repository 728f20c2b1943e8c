using Engine;

namespace Game.Initializer;

/// <summary>The screens that a launch option can open by name, each with what opens it; the screens add themselves.</summary>
public sealed class NamedScreens : Component
{
    private readonly Dictionary<string, Action> _openers = new(StringComparer.Ordinal);

    public void Add(string name, Action open) => _openers[name] = open;

    /// <summary>Opens the named screen; false when no screen has that name in this scene.</summary>
    public bool TryOpen(string name)
    {
        if (!_openers.TryGetValue(name, out Action? open)) return false;
        open();
        return true;
    }
}
