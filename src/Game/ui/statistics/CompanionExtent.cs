using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// How far a window's companion panels reach past the window's own panel (across beside it, down below it), so that
/// the window is fitted to the screen as a pair and neither panel runs off it.
/// </summary>
public sealed class CompanionExtent : Component
{
    public Vector2 Extent { get; set; }
}
