/*
 * Holds one colour as three bytes and names the fixed colours of the chart, so that drawing code
 * shares them.
 */
namespace EconomySimulator.Chart;

/// <summary>A colour of the chart.</summary>
public readonly record struct Rgb(byte R, byte G, byte B)
{
    public static readonly Rgb White = new(255, 255, 255);
    public static readonly Rgb Ink = new(40, 44, 52);
    public static readonly Rgb Grid = new(226, 230, 236);
    public static readonly Rgb Income = new(33, 118, 210);
    public static readonly Rgb Prestige = new(222, 92, 48);
}
