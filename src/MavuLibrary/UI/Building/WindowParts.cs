using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>What a window builder made: fill <see cref="Content"/>; open through <see cref="Window"/> or <see cref="Animation"/>.</summary>
public sealed record WindowParts(Node Root, Window Window, IWindowAnimation Animation, Node Panel, Node Content, Button CloseButton);
