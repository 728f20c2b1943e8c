namespace Engine.Audio;

/// <summary>A loaded one-shot sound or music stream; <see cref="Id"/> 0 is "nothing loaded" and plays silence.</summary>
public readonly record struct SoundHandle(int Id)
{
    public static readonly SoundHandle None = default;
    public bool IsValid => Id != 0;
}
