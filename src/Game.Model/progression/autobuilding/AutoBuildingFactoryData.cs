namespace Game;

/// <summary>An entry of the building queue: the automatic building and the factory of the same resource.</summary>
public readonly record struct AutoBuildingFactoryData(AutoBuilding AutoBuilding, FactoryResource Factory)
{
    public int Id => AutoBuilding.Id;
}
