/*
 * Settable tutorial flag that starts as completed, so a test must clear it to act mid-tutorial.
 */
using MavuLibrary.UI;

namespace MavuLibrary.Tests.Fakes;

internal sealed class TutorialState : ITutorialState
{
    public bool IsTutorialCompleted { get; set; } = true;
}
