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

    public void Setup(Button switchSoundButton, Button switchMusicButton)
    {
        _switchSoundButton = switchSoundButton;
        _switchMusicButton = switchMusicButton;
    }

    protected override void Awake()
    {
        _switchSoundButton?.OnClick.AddListener(ToggleSound);
        _switchMusicButton?.OnClick.AddListener(ToggleMusic);
        _audio = Audio.Instance;
    }

    protected override void Start()
    {
        if (_audio is null) return;
        OnChangeActivitySound?.Invoke(_audio.IsPlaySound);
        OnChangeActivityMusic?.Invoke(_audio.IsPlayMusic);
    }

    private void ToggleSound()
    {
        if (_audio is null) return;
        _audio.ChangeStatusSound();
        OnChangeActivitySound?.Invoke(_audio.IsPlaySound);
    }

    private void ToggleMusic()
    {
        if (_audio is null) return;
        _audio.ChangeStatusMusic();
        OnChangeActivityMusic?.Invoke(_audio.IsPlayMusic);
    }
}
