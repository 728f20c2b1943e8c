namespace MavuLibrary.UI;

/// <summary>How a window comes into view and leaves it, and the four moments of that.</summary>
public interface IWindowAnimation
{
    event Action Opening;

    event Action Opened;

    event Action Closing;

    event Action Closed;

    void Open();

    void Close();
}
