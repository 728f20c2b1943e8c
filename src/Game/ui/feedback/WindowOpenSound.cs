using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Plays the window sound whenever one of the scene's windows starts to open.</summary>
public sealed class WindowOpenSound : Component
{
    private readonly List<WindowAnimation> _animations = [];

    /// <summary>Listens to every window animation under <paramref name="windows"/>.</summary>
    public void Construct(Node windows) => windows.GetComponentsInChildren(_animations, includeInactive: true);

    protected override void OnEnable()
    {
        foreach (WindowAnimation animation in _animations) animation.Opening += Play;
    }

    protected override void OnDisable()
    {
        foreach (WindowAnimation animation in _animations) animation.Opening -= Play;
    }

    private static void Play() => GameSounds.Play(GameSounds.WindowOpen);
}
