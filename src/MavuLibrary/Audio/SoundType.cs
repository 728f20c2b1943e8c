namespace MavuLibrary.Audio;

/// <summary>Kinds of sound effect; scenes may use numbers beyond the named ones.</summary>
public enum SoundType
{
    NULL = 0,
}
