/*
 * Turns the safe area's pixel edges into anchors, as fractions of the screen, and repeats this
 * when the area or the screen size changes.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;

namespace MavuLibrary.UI;

/// <summary>Keeps a full-screen rectangle inside the screen's safe area (clear of notches and system bars).</summary>
public sealed class SafeAreaResolution : Component
{
    private Rect _appliedArea;
    private Vector2 _appliedScreen;

    protected override void Awake() => Apply();

    protected override void LateUpdate()
    {
        if (Host.Screen.SafeArea != _appliedArea || Host.Screen.Size != _appliedScreen) Apply();
    }

    private void Apply()
    {
        Vector2 screen = Host.Screen.Size;
        Rect safe = Host.Screen.SafeArea;
        // Stored before the size check, so an empty screen is not retried until something changes.
        _appliedArea = safe;
        _appliedScreen = screen;
        if (screen.X <= 0 || screen.Y <= 0) return;
        RectTransform rect = RectTransform;
        // For example, a safe top of 100 on a screen 2000 high gives 0.05.
        rect.AnchorMin = new Vector2(safe.X / screen.X, safe.Y / screen.Y);
        rect.AnchorMax = new Vector2(safe.Right / screen.X, safe.Bottom / screen.Y);
        // With no extra size or offset, the rectangle matches its anchors exactly.
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
