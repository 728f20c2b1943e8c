using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

/// <summary>Writes down the moments a window animation reports, in order.</summary>
internal sealed class AnimationLog
{
    public AnimationLog(IWindowAnimation animation)
    {
        animation.Opening += () => Events.Add("Opening");
        animation.Opened += () => Events.Add("Opened");
        animation.Closing += () => Events.Add("Closing");
        animation.Closed += () => Events.Add("Closed");
    }

    public List<string> Events { get; } = [];
}
