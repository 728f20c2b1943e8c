using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A window's node and the button that opens it.</summary>
public sealed record WindowData(Node Window, Button OpenButton);
