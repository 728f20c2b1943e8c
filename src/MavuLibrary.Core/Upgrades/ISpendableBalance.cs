using MavuLibrary.Common;

namespace MavuLibrary.UI;

/// <summary>A balance the buy buttons read: its amount and whether a price can be paid from it.</summary>
public interface ISpendableBalance<T> : IValue<T>
{
    bool CheckSpend(T amount);
}
