namespace MavuLibrary.UI;

/// <summary>Where the panel of a toggle group stands.</summary>
public enum StatusWindowMoveType
{
    Close = 0,
    Open = 1,
    Closing = 2,
    Opening = 3,
}
