namespace MavuLibrary.UI;

/// <summary>Opens windows one after another: the next starts to open as soon as the current one starts to close.</summary>
public sealed class WindowQueue
{
    private readonly Queue<IWindowAnimation> _queue = new();
    private IWindowAnimation? _currentWindow;

    /// <summary>The window the queue shows now, if any.</summary>
    public IWindowAnimation? CurrentWindow => _currentWindow;

    public void AddWindow(IWindowAnimation window)
    {
        if (_currentWindow is not null) _queue.Enqueue(window);
        else SetActiveWindow(window);
    }

    private void SetActiveWindow(IWindowAnimation window)
    {
        _currentWindow = window;
        window.Closing += OnClosedCurrentWindow;
        window.Open();
    }

    private void OnClosedCurrentWindow()
    {
        _currentWindow!.Closing -= OnClosedCurrentWindow;
        if (_queue.Count > 0) SetActiveWindow(_queue.Dequeue());
        else _currentWindow = null;
    }
}
