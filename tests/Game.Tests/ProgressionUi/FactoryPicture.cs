using Engine;

namespace Game.Tests.ProgressionUi;

/// <summary>A factory's picture on the stand-in map: the collider under it stands for this factory.</summary>
public sealed class FactoryPicture : Component
{
    public FactoryResource? Factory { get; set; }
}
