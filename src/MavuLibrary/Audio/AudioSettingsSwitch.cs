/*
 * Passes each state that AudioSettingsDisplay reports on to the matching switch, but only while
 * this component is enabled.
 */
using Engine;
using MavuLibrary.UI;

namespace MavuLibrary.Audio;

/// <summary>Shows the sound and music states of the settings buttons on two switches.</summary>
public sealed class AudioSettingsSwitch : Component
{
    private AudioSettingsDisplay? _audioSettingsDisplay;
    private Switch? _switchSound;
    private Switch? _switchMusic;

    public void Construct(AudioSettingsDisplay display, Switch switchSound, Switch switchMusic)
    {
        _audioSettingsDisplay = display;
        _switchSound = switchSound;
        _switchMusic = switchMusic;
    }

    /// <summary>
    /// Construct must have set the display by now, or this throws. The display reports its first
    /// states in its Start, so a later subscription hears nothing until the next toggle.
    /// </summary>
    protected override void OnEnable()
    {
        Display.OnChangeActivitySound += OnSound;
        Display.OnChangeActivityMusic += OnMusic;
    }

    protected override void OnDisable()
    {
        Display.OnChangeActivitySound -= OnSound;
        Display.OnChangeActivityMusic -= OnMusic;
    }

    private AudioSettingsDisplay Display =>
        _audioSettingsDisplay ?? throw new InvalidOperationException($"AudioSettingsSwitch on '{Node.Path}' needs a settings display");

    /// <summary>
    /// Without a switch the report is ignored.
    /// </summary>
    private void OnSound(bool isOn) => _switchSound?.TrySetState(isOn);

    private void OnMusic(bool isOn) => _switchMusic?.TrySetState(isOn);
}
