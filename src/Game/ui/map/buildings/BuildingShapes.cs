namespace Game.UI;

/// <summary>One shape object per kind of building, shared by every building of that kind.</summary>
public static class BuildingShapes
{
    private static readonly IBuildingShape[] _shapes =
    [
        new WorkshopShape(), new MineShape(), new FurnaceShape(), new SawmillShape(),
        new KilnShape(), new RefineryShape(), new AssemblyHallShape(), new LaunchPadShape(),
    ];

    public static IBuildingShape Of(BuildingKind kind) => _shapes[(int)kind];
}
