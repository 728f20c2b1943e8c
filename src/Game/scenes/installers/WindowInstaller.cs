using MavuLibrary.UI;

namespace Game.Initializer;

/// <summary>Binds the queue that opens windows one after another.</summary>
public sealed class WindowInstaller : IInstaller
{
    public void Install(GameSceneContainer container) => container.WindowQueue = new WindowQueue();
}
