namespace Engine.Scenes;

/// <summary>A scene's name and the builder that creates its nodes.</summary>
internal sealed record SceneRegistration(string Name, Action<Scene> Build);
