namespace Game;

/// <summary>The guard against negative adds and spends, a programming error.</summary>
internal static class NegativeAmount
{
    public const string Message = "The value cannot be less than zero";

    public static void ThrowIfNegative(double amount)
    {
        if (amount < 0)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, Message);
    }
}
