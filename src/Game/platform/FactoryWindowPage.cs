namespace Game.Platform;

/// <summary>The pages of the factory window, in tab order.</summary>
public enum FactoryWindowPage
{
    Production = 0,
    Warehouse = 1,
    Automation = 2,
    Knowledge = 3,
}
