using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>An on/off toggle: the button the player presses and the switch its look follows.</summary>
public sealed record ToggleParts(Button Button, Switch State);
