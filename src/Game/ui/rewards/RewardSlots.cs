using Game.Data;

namespace Game.UI;

/// <summary>Fills fixed reward slots in order: slot i shows entry i while entries last; the other slots are hidden.</summary>
public static class RewardSlots
{
    public static void Fill(IReadOnlyList<FreeCalendarRewardItem> slots, IReadOnlyList<SingleOfferData> entries)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(entries);
        for (int i = 0; i < slots.Count; i++)
        {
            bool shown = i < entries.Count;
            slots[i].Node.SetActive(shown);
            if (shown) slots[i].Construct(entries[i]);
        }
    }
}
