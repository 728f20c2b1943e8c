using System.Numerics;

namespace Game.UI;

/// <summary>One coin on its way from a sale to the coin counter, on a curve, after a short delay.</summary>
public struct FlyingCoin
{
    public Vector2 From;
    public Vector2 Bend;
    public float Delay;
    public float Age;
}
