using Engine;

namespace MavuLibrary.Audio;

/// <summary>Starts the music when its scene opens, unless it already plays (a scene change does not restart it).</summary>
public sealed class MusicLauncher : Component
{
    protected override void Start()
    {
        Audio? audio = Audio.Instance;
        if (audio is { IsPlayingMusic: false }) audio.PlayMusic();
    }
}
