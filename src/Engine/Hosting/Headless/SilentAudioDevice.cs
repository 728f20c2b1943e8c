/*
 * Hands out handles by path without opening a file, and records played sounds in call order plus
 * the current music. Sounds and music share one cache, so a path loaded as both yields the same
 * handle.
 */
using Engine.Audio;

namespace Engine.Hosting.Headless;

/// <summary>Plays nothing, and remembers what it was asked to play.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Dictionary<string, SoundHandle> _loaded = [];
    private readonly List<SoundHandle> _played = [];

    public IReadOnlyList<SoundHandle> PlayedSounds => _played;

    public SoundHandle CurrentMusic { get; private set; }

    public SoundHandle LoadSound(string path) => Load(path);

    public SoundHandle LoadMusic(string path) => Load(path);

    public void PlaySound(SoundHandle sound, float volume = 1f) => _played.Add(sound);

    public void PlayMusic(SoundHandle music, float volume = 1f) => CurrentMusic = music;

    public void StopMusic() => CurrentMusic = SoundHandle.None;

    public void Update() { }

    private SoundHandle Load(string path)
    {
        if (!_loaded.TryGetValue(path, out SoundHandle handle))
        {
            // Numbers follow load order from 1: the first new path gets 1, the second 2.
            handle = new SoundHandle(_loaded.Count + 1);
            _loaded.Add(path, handle);
        }
        return handle;
    }
}
