namespace Game.Tests.Gallery;

/// <summary>Tests that start the process's localization, window and audio services run alone, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessServicesCollection
{
    public const string Name = "Process services";
}
