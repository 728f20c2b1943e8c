using Engine;
using Engine.UI;

namespace MavuLibrary.Audio;

/// <summary>The settings window's sound and music buttons: each flips its switch and reports the new state.</summary>
public sealed class AudioSettingsDisplay : Component
{
    private Button? _switchSoundButton;
    private Button? _switchMusicButton;
    private Audio? _audio;

    public event Action<bool>? OnChangeActivitySound;

    public event Action<bool>? OnChangeActivityMusic;

    public void Construct(Button switchSoundButton, Button switchMusicButton)
    {
        _switchSoundButton = switchSoundButton;
        _switchMusicButton = switchMusicButton;
    }

    protected override void Awake()
    {
        _switchSoundButton?.OnClick.AddListener(ToggleSound);
        _switchMusicButton?.OnClick.AddListener(ToggleMusic);
    }

    /// <summary>The service, looked up on first use: it may wake after this display.</summary>
    private Audio? Service => _audio ??= Audio.Instance;

    protected override void Start()
    {
        if (Service is not { } audio) return;
        OnChangeActivitySound?.Invoke(audio.IsPlaySound);
        OnChangeActivityMusic?.Invoke(audio.IsPlayMusic);
    }

    private void ToggleSound()
    {
        if (Service is not { } audio) return;
        audio.ChangeStatusSound();
        OnChangeActivitySound?.Invoke(audio.IsPlaySound);
    }

    private void ToggleMusic()
    {
        if (Service is not { } audio) return;
        audio.ChangeStatusMusic();
        OnChangeActivityMusic?.Invoke(audio.IsPlayMusic);
    }
}
