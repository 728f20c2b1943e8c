using Engine;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Shows what an offer gave: its title and one slot per entry with the amount credited. Entries beyond the last slot
/// are not shown; slots without an entry are hidden.
/// </summary>
public sealed class PurchasedOfferWindow : Component
{
    private Window? _window;
    private LocalizationTmp? _name;
    private FreeCalendarRewardItem[] _items = [];

    public Window Window => _window ?? throw NotSetUp();

    /// <summary>The slots, in display order.</summary>
    public IReadOnlyList<FreeCalendarRewardItem> Items => _items;

    /// <summary>Scene settings: the window, its title and its slots.</summary>
    public void Construct(Window window, LocalizationTmp name, FreeCalendarRewardItem[] items)
    {
        _window = window;
        _name = name;
        _items = items;
    }

    public void Open(MultiOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        (_name ?? throw NotSetUp()).SetKey(offer.Name);
        RewardSlots.Fill(_items, offer.Content);
        Window.Open();
    }

    private InvalidOperationException NotSetUp() => new($"PurchasedOfferWindow on '{Node.Path}' needs Construct first");
}
