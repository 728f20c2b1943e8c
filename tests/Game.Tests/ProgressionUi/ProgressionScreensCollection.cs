namespace Game.Tests.ProgressionUi;

/// <summary>The screen tests share the process's language service and open-window list, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProgressionScreensCollection
{
    public const string Name = "Progression screens";
}
