namespace Game.UI;

/// <summary>
/// Goods that really move on the map: from the factory at plot <see cref="From"/> to the one at plot <see cref="To"/>
/// (or to the market when <see cref="To"/> is <see cref="FlowRoutes.Market"/>), <see cref="Flow"/> units per cycle,
/// carried by <see cref="Vehicles"/> vehicles.
/// </summary>
public struct FlowRoute
{
    public int From;
    public int To;
    public double Flow;
    public int Vehicles;

    public readonly bool ToMarket => To == FlowRoutes.Market;
}
