using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A scrolling list: add rows under <see cref="Content"/> and register them with <see cref="Display"/>.</summary>
public sealed record ScrollParts(Node Viewport, ScrollView View, Node Content, VerticalLayout Layout, VerticalLayoutGroupDisplay Display);
