using Engine.Audio;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// Sounds and looping music through raylib's audio device. Without a working device (a machine with no sound card)
/// nothing is loaded and every call does nothing.
/// </summary>
public sealed class RaylibAudio : IAudioDevice, IDisposable
{
    private readonly ILogger _log;
    private readonly bool _ready;
    private readonly Dictionary<string, SoundHandle> _byPath = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Sound> _sounds = [];
    private readonly Dictionary<int, Music> _tracks = [];
    private int _lastId;
    private int _playing;

    /// <summary>
    /// Opens the device, on any thread; the sound system's own messages are printed only when <paramref name="verbose"/>
    /// (raylib's warnings about a missing device are for the caller to keep quiet, as raylib has one log level).
    /// </summary>
    public RaylibAudio(ILogger log, bool verbose)
    {
        _log = log;
        if (!verbose) AlsaMessages.Silence();
        InitAudioDevice();
        _ready = IsAudioDeviceReady();
        if (!_ready) log.LogInformation("No audio device: the game runs silent");
    }

    public SoundHandle LoadSound(string path) => Load(path, isMusic: false);

    public SoundHandle LoadMusic(string path) => Load(path, isMusic: true);

    public void PlaySound(SoundHandle sound, float volume = 1f)
    {
        if (!_sounds.TryGetValue(sound.Id, out Sound loaded)) return;
        SetSoundVolume(loaded, Math.Clamp(volume, 0f, 1f));
        Raylib_cs.Raylib.PlaySound(loaded);
    }

    public void PlayMusic(SoundHandle music, float volume = 1f)
    {
        StopMusic();
        if (!_tracks.TryGetValue(music.Id, out Music track)) return;
        SetMusicVolume(track, Math.Clamp(volume, 0f, 1f));
        PlayMusicStream(track);
        _playing = music.Id;
    }

    public void StopMusic()
    {
        if (_tracks.TryGetValue(_playing, out Music track)) StopMusicStream(track);
        _playing = 0;
    }

    public void Update()
    {
        if (_tracks.TryGetValue(_playing, out Music track)) UpdateMusicStream(track);
    }

    private SoundHandle Load(string path, bool isMusic)
    {
        if (!_ready) return SoundHandle.None;
        string key = (isMusic ? "music:" : "sound:") + path;
        if (_byPath.TryGetValue(key, out SoundHandle known)) return known;
        SoundHandle handle = File.Exists(path) ? LoadFile(path, isMusic) : SoundHandle.None;
        if (!handle.IsValid) _log.LogWarning(File.Exists(path) ? $"Audio file {path} could not be decoded" : $"Audio file {path} not found");
        _byPath[key] = handle;
        return handle;
    }

    private SoundHandle LoadFile(string path, bool isMusic)
    {
        if (isMusic)
        {
            Music track = LoadMusicStream(path);
            if (!IsMusicValid(track)) return SoundHandle.None;
            track.Looping = true;
            _tracks[++_lastId] = track;
        }
        else
        {
            Sound sound = Raylib_cs.Raylib.LoadSound(path);
            if (!IsSoundValid(sound)) return SoundHandle.None;
            _sounds[++_lastId] = sound;
        }
        return new SoundHandle(_lastId);
    }

    public void Dispose()
    {
        if (!_ready) return;
        StopMusic();
        foreach (Sound sound in _sounds.Values) UnloadSound(sound);
        foreach (Music track in _tracks.Values) UnloadMusicStream(track);
        _sounds.Clear();
        _tracks.Clear();
        CloseAudioDevice();
    }
}
