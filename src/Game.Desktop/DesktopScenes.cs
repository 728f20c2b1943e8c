using Engine.Scenes;
using Game.Desktop.StandIn;

namespace Game.Desktop;

/// <summary>The scenes the desktop build registers: build index = place in the list, the first is the one the game starts in.</summary>
public sealed class DesktopScenes
{
    private readonly (string Name, Action<Scene> Build)[] _scenes;

    public DesktopScenes(string contentDirectory)
    {
        _scenes =
        [
            (TestCardScene.Name, scene => TestCardScene.Build(scene, contentDirectory)),
        ];
    }

    public string Names => string.Join(", ", Array.ConvertAll(_scenes, scene => scene.Name));

    /// <summary>The build index of the scene called <paramref name="name"/> (ignoring case), or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(_scenes, scene => string.Equals(scene.Name, name, StringComparison.OrdinalIgnoreCase));

    public void RegisterAll(SceneManager scenes)
    {
        for (int index = 0; index < _scenes.Length; index++) scenes.Register(index, _scenes[index].Name, _scenes[index].Build);
    }
}
