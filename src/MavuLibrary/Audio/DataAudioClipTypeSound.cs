using Engine.Audio;

namespace MavuLibrary.Audio;

/// <summary>The effect clip of one sound type.</summary>
public sealed record DataAudioClipTypeSound(SoundHandle AudioClip, SoundType Type);
