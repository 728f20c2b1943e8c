namespace Game.Data;

/// <summary>
/// The stored form of a large float: <c>Mantissa</c> × 10^<c>Order</c>.
/// A value keeps at most 15 digits before the decimal point in its mantissa; every value read is finite.
/// </summary>
public sealed class ScientificNotationData
{
    private const int _epsilon = 14;

    public double Mantissa { get; set; }

    public int Order { get; set; }

    public static ScientificNotationData FromDouble(double value) => new ScientificNotationData().Set(value);

    /// <summary>Holds <paramref name="value"/> from now on, as <see cref="FromDouble"/> would.</summary>
    public ScientificNotationData Set(double value)
    {
        value = Saturating.Finite(value);
        double exponent = Math.Truncate(Math.Log10(value));
        // Zero (log = -infinity) and negative values are kept as they are.
        if (!(exponent >= _epsilon))
        {
            Mantissa = value;
            Order = 0;
            return this;
        }

        int order = (int)exponent - _epsilon;
        Mantissa = value / Math.Pow(10, order);
        Order = order;
        return this;
    }

    /// <summary>The value; a mantissa of zero is zero at any order, and a value past the largest float saturates.</summary>
    public double ToDouble()
    {
        if (Mantissa == 0 || double.IsNaN(Mantissa))
            return 0;
        return Saturating.Multiply(Mantissa, Math.Pow(10, Order));
    }
}
