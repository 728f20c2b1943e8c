/*
 * Holds the two switches in memory and writes each change through AudioActivitySettings. Construct
 * must run before Awake, which claims the single instance and reads the stored switches. Music is
 * started or stopped by PlayMusic, while effects are checked against their switch at each call.
 */
using Engine.Audio;
using MavuLibrary.Common;
using Engine.Storage;

namespace MavuLibrary.Audio;

/// <summary>
/// The game's music and sound effects and the player's two switches for them (kept in the settings store).
/// One per process, reached through <see cref="Instance"/>; keep its node across scene loads.
/// </summary>
public sealed class Audio : Engine.Component
{
    private readonly List<DataAudioClipTypeSound> _listDataAudioClipTypeSounds = [];
    private IKeyValueStore? _settings;
    private AudioActivitySettings? _audioActivitySettings;
    private SoundHandle _music;

    public static Audio? Instance => Singleton<Audio>.Instance;

    public bool IsPlayMusic { get; private set; }

    public bool IsPlaySound { get; private set; }

    /// <summary>Whether the music plays right now.</summary>
    public bool IsPlayingMusic { get; private set; }

    /// <summary>Scene settings: the settings store, the looping music and the effect clips by type.</summary>
    public void Construct(IKeyValueStore settings, SoundHandle music, IEnumerable<DataAudioClipTypeSound> sounds)
    {
        _settings = settings;
        _music = music;
        _listDataAudioClipTypeSounds.AddRange(sounds);
    }

    /// <summary>
    /// Brings the music into line with its switch: off stops it, on starts it, and music already
    /// playing is not restarted.
    /// </summary>
    public void PlayMusic()
    {
        if (!IsPlayMusic)
        {
            Host.Audio.StopMusic();
            IsPlayingMusic = false;
            return;
        }
        if (IsPlayingMusic) return;
        Host.Audio.PlayMusic(_music);
        IsPlayingMusic = true;
    }

    /// <summary>
    /// The first entry of the type decides: if its clip is invalid nothing plays, and later entries
    /// of that type are not tried. A type without an entry is silent.
    /// </summary>
    public void PlaySound(SoundType type)
    {
        if (!IsPlaySound) return;
        foreach (DataAudioClipTypeSound entry in _listDataAudioClipTypeSounds)
        {
            if (entry.Type != type) continue;
            if (entry.AudioClip.IsValid) Host.Audio.PlaySound(entry.AudioClip);
            return;
        }
    }

    public void PlaySound(SoundHandle clip)
    {
        if (IsPlaySound) Host.Audio.PlaySound(clip);
    }

    /// <summary>
    /// Needs Awake to have run, since that creates the settings object. The new state is stored,
    /// then applied at once.
    /// </summary>
    public void ChangeStatusMusic()
    {
        IsPlayMusic = !IsPlayMusic;
        _audioActivitySettings!.ChangeStatusMusic(IsPlayMusic);
        PlayMusic();
    }

    /// <summary>
    /// Takes effect from the next PlaySound; effects already started are not stopped here.
    /// </summary>
    public void ChangeStatusSound()
    {
        IsPlaySound = !IsPlaySound;
        _audioActivitySettings!.ChangeStatusSound(IsPlaySound);
    }

    protected override void Awake()
    {
        // When another instance holds the place, this one destroys its whole node and leaves
        // before reading any settings.
        if (!ReferenceEquals(Singleton<Audio>.Register(this, IsGone), this))
        {
            Node.Destroy();
            return;
        }
        _audioActivitySettings = new AudioActivitySettings(
            _settings ?? throw new InvalidOperationException($"Audio on '{Node.Path}' needs the settings store"));
        IsPlaySound = _audioActivitySettings.GetStatusSound();
        IsPlayMusic = _audioActivitySettings.GetStatusMusic();
    }

    protected override void OnDestroy() => Singleton<Audio>.Unregister(this);

    /// <summary>
    /// A pending destruction already counts as gone, as do a host that has quit and an unloaded
    /// scene.
    /// </summary>
    private static bool IsGone(Audio audio) =>
        audio.Node.IsDestroyed || audio.Node.IsDestroyPending || audio.Host.HasQuit || !audio.Node.Scene.IsLoaded;
}
