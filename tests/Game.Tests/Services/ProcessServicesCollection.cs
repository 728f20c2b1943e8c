namespace Game.Tests.Services;

/// <summary>Tests that run the process's ad and notification services run one after another, never beside each other.</summary>
[CollectionDefinition(Name)]
public sealed class ProcessServicesCollection
{
    public const string Name = "Process services";
}
