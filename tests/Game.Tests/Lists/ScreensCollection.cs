namespace Game.Tests.Lists;

/// <summary>The screen tests share the process's localization service, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScreensCollection
{
    public const string Name = "Screens";
}
