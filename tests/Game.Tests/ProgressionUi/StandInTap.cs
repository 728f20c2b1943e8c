using Engine;

namespace Game.Tests.ProgressionUi;

/// <summary>Stands in for the map's ordinary tap handler: the tutorial switches it off while it runs.</summary>
public sealed class StandInTap : Component
{
}
