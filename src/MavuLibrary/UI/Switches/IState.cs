namespace MavuLibrary.UI;

/// <summary>A boolean that announces its changes.</summary>
public interface IState
{
    event Action<bool> StateChanged;

    bool IsOn { get; }
}
