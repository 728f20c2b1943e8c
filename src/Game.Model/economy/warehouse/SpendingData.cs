namespace Game;

/// <summary>One recipe input that uses a resource: the consuming factory and the units per cycle per level.</summary>
public sealed record SpendingData(FactoryResource Factory, int CountSpend);
