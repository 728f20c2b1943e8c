using Engine;
using Game.Data;

namespace Game.UI;

/// <summary>
/// Answers a failed gem spend, whatever the gems were for: offers the first pack of the set with id 1 that covers
/// the missing gems. A shortfall larger than every pack offers nothing.
/// </summary>
public sealed class NotEnoughOfferSelector : Component
{
    public const int OfferSetId = 1;

    private NotEnoughOfferWindow? _notEnoughOfferWindow;
    private ICurrency<int>? _currency;
    private SingleOfferSetConfig? _offerSetConfig;

    public void Construct(NotEnoughOfferWindow notEnoughOfferWindow) => _notEnoughOfferWindow = notEnoughOfferWindow;

    public void Construct(GameCurrency currency, IReadOnlyList<SingleOfferSetConfig> offerSets)
    {
        _currency = currency.Gems;
        foreach (SingleOfferSetConfig config in offerSets)
        {
            if (config.Id != OfferSetId) continue;
            _offerSetConfig = config;
            break;
        }
    }

    protected override void OnEnable()
    {
        if (_currency is not null) _currency.FailedSpend += OnFailedSpend;
    }

    protected override void OnDisable()
    {
        if (_currency is not null) _currency.FailedSpend -= OnFailedSpend;
    }

    private void OnFailedSpend(int missing)
    {
        if (_offerSetConfig is null) return;
        foreach (SingleOfferData entry in _offerSetConfig.Data.Content)
        {
            if (entry.Count < missing) continue;
            _notEnoughOfferWindow!.Open(entry);
            return;
        }
    }
}
