namespace Game.Tests.Scenes;

/// <summary>Scene tests run one at a time: the game's services are one per process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneCollection
{
    public const string Name = "Scenes";
}
