using Engine;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// Puts the desktop settings into effect when the scene is built and whenever the player changes one: the notation
/// of every amount, the interface scale, fullscreen and the frame-rate cap (a cap only once the player chose one, so
/// that the command line's rate holds until then).
/// </summary>
public sealed class DesktopSettingsApplier : Component
{
    private DesktopSettings? _settings;
    private int _appliedCap = -1;

    /// <summary>Applies the settings at once, before any screen is laid out, and from then on whenever one changes.</summary>
    public void Construct(DesktopSettings settings)
    {
        _settings = settings;
        if (Host.Screen.IsFullscreen != settings.Fullscreen) settings.Fullscreen = Host.Screen.IsFullscreen;
        _appliedCap = settings.FrameRateCap;
        Apply();
        settings.Changed += Apply;
    }

    protected override void OnDestroy()
    {
        if (_settings is not null) _settings.Changed -= Apply;
    }

    private DesktopSettings Settings => _settings ?? throw new InvalidOperationException($"DesktopSettingsApplier on '{Node.Path}' needs Construct first");

    private void Apply()
    {
        DesktopSettings settings = Settings;
        LargeNumberText.Notation = settings.Notation;
        Host.Screen.InterfaceScale = settings.InterfaceScalePercent / 100f;
        if (Host.Screen.IsFullscreen != settings.Fullscreen) Host.Screen.SetFullscreen(settings.Fullscreen);
        if (settings.FrameRateCap != _appliedCap)
        {
            _appliedCap = settings.FrameRateCap;
            Host.Window.SetTargetFrameRate(_appliedCap);
        }
    }
}
