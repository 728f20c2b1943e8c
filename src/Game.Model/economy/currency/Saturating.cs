namespace Game;

/// <summary>
/// Large-number arithmetic that never leaves the finite floats: a result past the largest value stays at the
/// largest value, and an undefined one (infinity minus infinity, zero times infinity) counts as zero.
/// </summary>
public static class Saturating
{
    public static double Finite(double value)
    {
        if (double.IsNaN(value))
            return 0;
        if (double.IsPositiveInfinity(value))
            return double.MaxValue;
        if (double.IsNegativeInfinity(value))
            return double.MinValue;
        return value;
    }

    /// <summary>The sum, saturated; adding something that is no number leaves <paramref name="left"/> as it was.</summary>
    public static double Add(double left, double right) => double.IsNaN(right) ? Finite(left) : Finite(left + right);

    public static double Multiply(double left, double right) => Finite(left * right);

    public static int Add(int left, int right)
    {
        long sum = (long)left + right;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }
}
