using Engine;

namespace MavuLibrary.UI;

/// <summary>The four moments every window animation reports, raised by the subclasses.</summary>
public abstract class WindowAnimation : Component, IWindowAnimation
{
    public event Action? Opening;

    public event Action? Opened;

    public event Action? Closing;

    public event Action? Closed;

    public abstract void Open();

    public abstract void Close();

    protected void RaiseOpening() => Opening?.Invoke();

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosing() => Closing?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    /// <summary>The callbacks subscribed to <see cref="Opened"/> now; later subscriptions are not in it.</summary>
    protected Action? OpenedListeners => Opened;

    /// <summary>The callbacks subscribed to <see cref="Closed"/> now; later subscriptions are not in it.</summary>
    protected Action? ClosedListeners => Closed;

    /// <summary>Binds a close button of the window to <see cref="Close"/>.</summary>
    protected void BindClose(Engine.UI.Button? button)
    {
        button?.OnClick.AddListener(Close);
    }

    protected static T Required<T>(T? value, string field, Component owner) where T : class =>
        value ?? throw new InvalidOperationException($"{owner.GetType().Name} on '{owner.Node.Path}' needs {field}");
}
