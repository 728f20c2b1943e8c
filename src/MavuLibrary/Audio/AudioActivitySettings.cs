using MavuLibrary.Common;
using Engine.Storage;

namespace MavuLibrary.Audio;

/// <summary>The player's sound and music switches, kept in the settings store as 1 (on) or 0 (off); both start on.</summary>
public sealed class AudioActivitySettings
{
    private const string _keyMusic = "Music";
    private const string _keySound = "Sound";

    private readonly IKeyValueStore _settings;

    public AudioActivitySettings(IKeyValueStore settings) => _settings = settings;

    public bool GetStatusSound() => GetStatus(_keySound);

    public bool GetStatusMusic() => GetStatus(_keyMusic);

    public void ChangeStatusSound(bool isOn) => _settings.SetInt(_keySound, isOn ? 1 : 0);

    public void ChangeStatusMusic(bool isOn) => _settings.SetInt(_keyMusic, isOn ? 1 : 0);

    private bool GetStatus(string key)
    {
        if (_settings.HasKey(key)) return _settings.GetInt(key) != 0;
        _settings.SetInt(key, 1);
        return true;
    }
}
