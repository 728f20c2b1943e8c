using Engine.Audio;
using MavuLibrary.Audio;

namespace Game.UI;

/// <summary>The game's short sounds by type, their files in the content's "sounds" folder, and a way to play one.</summary>
public static class GameSounds
{
    public const SoundType Buy = (SoundType)1;
    public const SoundType Sell = (SoundType)2;
    public const SoundType Collect = (SoundType)3;
    public const SoundType WindowOpen = (SoundType)4;

    private static readonly (SoundType Type, string File)[] _files =
    [
        (Buy, "upgrade.wav"), (Sell, "sell.wav"), (Collect, "collect.wav"), (WindowOpen, "window_open.wav"),
    ];

    /// <summary>Loads every sound; a missing file is reported by the audio device and plays nothing.</summary>
    public static List<DataAudioClipTypeSound> Load(IAudioDevice audio, string contentRoot)
    {
        List<DataAudioClipTypeSound> sounds = [];
        foreach ((SoundType type, string file) in _files)
        {
            sounds.Add(new DataAudioClipTypeSound(audio.LoadSound(Path.Combine(contentRoot, "sounds", file)), type));
        }
        return sounds;
    }

    /// <summary>Plays a sound once, when the player has sounds on.</summary>
    public static void Play(SoundType type) => Audio.Instance?.PlaySound(type);

    public static void PlayCollect() => Play(Collect);
}
