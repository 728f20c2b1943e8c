using Engine.Audio;
using Engine.Input;
using Engine.Rendering;

namespace Engine.Platform;

/// <summary>Everything the host needs from a platform: a window, drawing, input and sound.</summary>
public sealed record Backend(IAppWindow Window, IRenderer Renderer, IInputSource Input, IAudioDevice Audio);
