using System.Numerics;

namespace Game.UI;

/// <summary>
/// Whether the window is wide enough to show a window as a panel beside the map (a landscape desktop window) or
/// keeps the phone layout, where windows cover the map. Sizes are in the fitted interface's canvas units.
/// </summary>
public static class ScreenShape
{
    /// <summary>A side panel's width.</summary>
    public const float PanelWidth = 1010;

    /// <summary>The interface's width from which a panel and a usable map stand side by side.</summary>
    public const float WideFrom = 2000;

    /// <summary>Where side panels start below the top edge: clear of the balances.</summary>
    public const float PanelTop = 200;

    /// <summary>Just below the balances: where a centred window may start.</summary>
    public const float BalancesBottom = 176;

    /// <summary>The gap between a side panel and the window's edges.</summary>
    public const float PanelMargin = 20;

    public static bool IsWide(Vector2 interfaceSize) => interfaceSize.X >= WideFrom && interfaceSize.X > interfaceSize.Y;
}
