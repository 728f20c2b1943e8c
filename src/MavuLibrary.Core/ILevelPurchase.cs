namespace MavuLibrary.Common;

/// <summary>Levels bought with a balance, as the buy buttons read them: how many it affords, their price, whether it can pay.</summary>
public interface ILevelPurchase
{
    /// <summary>Raised on every store of the next level's price or of the balance, repeats included.</summary>
    event Action Changed;

    /// <summary>How many of <paramref name="wanted"/> levels the balance affords now; at least 1 while levels are left, so that a button can show the next level's price.</summary>
    int CountFor(int wanted);

    /// <summary>The total price of the next <paramref name="count"/> levels.</summary>
    double PriceOf(int count);

    bool CanPay(double price);
}
