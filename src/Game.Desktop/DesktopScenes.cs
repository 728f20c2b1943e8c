using Engine.Scenes;
using Engine.Storage;
using Game.Scenes;

namespace Game.Desktop;

/// <summary>
/// The scenes that <c>--scene NAME</c> opens instead of the game: build index = place in the list. Today the one is
/// the interface kit's gallery.
/// </summary>
public sealed class DesktopScenes
{
    private readonly (string Name, Action<Scene> Build)[] _scenes;

    public DesktopScenes(string contentDirectory, string dataDirectory)
    {
        _scenes =
        [
            (GalleryScene.Name, scene => GalleryScene.Build(scene, contentDirectory, new JsonFileKeyValueStore(dataDirectory, scene.Host.Log))),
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
