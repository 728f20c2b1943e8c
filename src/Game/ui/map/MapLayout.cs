using System.Numerics;

namespace Game.UI;

/// <summary>
/// Where the factories stand: three to a row along a road that winds left to right, then right to left, down the map,
/// centred on the world origin.
/// </summary>
public sealed class MapLayout
{
    public const int Columns = 3;
    public const float ColumnStep = 1.75f;
    public const float RowStep = 2.7f;

    public MapLayout(int count)
    {
        Count = count;
        Rows = Math.Max(1, (count + Columns - 1) / Columns);
        Top = (Rows - 1) * RowStep / 2;
    }

    public int Count { get; }

    public int Rows { get; }

    /// <summary>The y of the first row.</summary>
    public float Top { get; }

    public float Bottom => -Top;

    public float RowY(int row) => Top - row * RowStep;

    public Vector2 PlotPosition(int index)
    {
        int row = index / Columns;
        int column = index % Columns;
        if (row % 2 == 1) column = Columns - 1 - column;
        return new Vector2((column - 1) * ColumnStep, RowY(row));
    }
}
