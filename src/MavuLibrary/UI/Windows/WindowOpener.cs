using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Binds buttons to the windows they open. Windows opened this way are not registered for the back key.</summary>
public sealed class WindowOpener : Component
{
    private readonly List<WindowData> _windows = [];

    public void Add(Node window, Button openButton) => _windows.Add(new WindowData(window, openButton));

    protected override void Awake()
    {
        foreach (WindowData entry in _windows)
        {
            IWindowAnimation? animation = entry.Window.GetComponent<IWindowAnimation>();
            if (animation is null) continue;
            entry.OpenButton.OnClick.AddListener(() => OpenWindow(animation));
        }
    }

    private static void OpenWindow(IWindowAnimation animation) => animation.Open();
}
