namespace Engine.Audio;

/// <summary>Plays sounds and music. A machine without a sound device gets a device that stays silent without errors.</summary>
public interface IAudioDevice
{
    /// <summary>Loads a short effect (WAV or OGG); a missing file gives <see cref="SoundHandle.None"/>.</summary>
    SoundHandle LoadSound(string path);

    /// <summary>Loads a streamed music track (WAV or OGG); a missing file gives <see cref="SoundHandle.None"/>.</summary>
    SoundHandle LoadMusic(string path);

    void PlaySound(SoundHandle sound, float volume = 1f);

    /// <summary>Starts the track from the beginning, looping, replacing any track that plays.</summary>
    void PlayMusic(SoundHandle music, float volume = 1f);

    void StopMusic();

    /// <summary>Feeds streamed music; called once per frame.</summary>
    void Update();
}
