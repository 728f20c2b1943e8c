using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A slide-in panel's node and the button that toggles it.</summary>
public sealed record ToggleWindowData(Node Window, Button ToggleButton);
