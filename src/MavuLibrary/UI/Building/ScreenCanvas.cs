using Engine;

namespace MavuLibrary.UI;

/// <summary>A screen's canvas node (destroying it removes the screen) and the fitted root the screen is built under.</summary>
public readonly record struct ScreenCanvas(Node Canvas, Node Root);
