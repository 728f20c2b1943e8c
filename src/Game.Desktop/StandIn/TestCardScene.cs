using Engine.Scenes;
using Engine.UI;

namespace Game.Desktop.StandIn;

/// <summary>A scene with nothing but the backend's test card, shown until the game's own scenes are registered.</summary>
public static class TestCardScene
{
    public const string Name = "TestCard";

    public static void Build(Scene scene, string contentDirectory)
    {
        var canvas = scene.CreateNode("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<TestCardGraphic>().ContentDirectory = contentDirectory;
    }
}
