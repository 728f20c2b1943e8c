using System.Collections;
using Engine;
using Engine.Routines;
using Engine.UI;
using Game.Data;
using Game.Purchasing;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// One timed offer in the shop: its picture, title, countdown and up to three reward lines (a details button opens
/// the rest). Its end time is fixed when the item is built. Taking it calculates every entry at this moment; once
/// taken, taken elsewhere or run out, the item hides and reports itself gone a moment later. It hears the offer only while shown.
/// </summary>
public sealed class PromoOfferShopItem : Component
{
    private const int _maxShownLines = 3;
    private const float _removeStep = 0.1f;

    private readonly List<RewardOfferItem> _rewardItems = [];
    private PromoOfferItemParts? _parts;
    private MultiOfferData? _offerData;
    private RewardCalculator? _rewardCalculator;
    private ITempOffer? _tempOffer;
    private DateTime _endTime;
    private bool _isRemoving;

    public event Action<MultiOfferData>? Purchased;

    public event Action<ITempOffer>? DetailsOpened;

    public event Action<PromoOfferShopItem>? Destroyed;

    public ITempOffer? Offer => _tempOffer;

    public void Construct(PromoOfferItemParts parts) => _parts = parts;

    public void Construct(ITempOffer offer, RewardCalculator rewardCalculator)
    {
        ArgumentNullException.ThrowIfNull(offer);
        _tempOffer = offer;
        _rewardCalculator = rewardCalculator;
        _offerData = offer.Config.OfferData;
        _endTime = offer.GetEndTime();
        PromoOfferItemParts parts = Parts;
        (string text, Engine.Rendering.FontStyle font) = parts.Icons(_offerData.Icon);
        parts.Icon.Text = text;
        parts.Icon.Font = font;
        parts.Name.SetKey(_offerData.Name);
        int shown = Math.Min(_maxShownLines, _offerData.Content.Count);
        for (int i = 0; i < shown; i++)
        {
            RewardOfferItem line = parts.CreateLine(parts.ParentRewardItems);
            line.Construct(_offerData.Content[i]);
            _rewardItems.Add(line);
        }
        if (shown == _maxShownLines)
        {
            parts.DetailsObject.SetAsLastSibling();
            parts.DetailsObject.SetActive(true);
        }
    }

    protected override void Awake()
    {
        Parts.TakeButton.OnClick.AddListener(OnTake);
        Parts.DetailsButton.OnClick.AddListener(OnDetails);
    }

    protected override void OnEnable()
    {
        if (_tempOffer is not null) _tempOffer.Received += OnReceived;
        if (_tempOffer is { IsPurchased: false } && Parts.Timer.Now <= _endTime)
        {
            foreach (RewardOfferItem line in _rewardItems) line.SetReward(_rewardCalculator!.GetReward(line.Type, line.OriginalValue));
            Parts.Timer.Stoped += OnTimerStopped;
            Parts.Timer.StartTimer(_endTime);
            return;
        }
        Remove();
    }

    /// <summary>An offer taken while the item is hidden is found taken the next time it is shown.</summary>
    protected override void OnDisable()
    {
        Parts.Timer.Stoped -= OnTimerStopped;
        if (_tempOffer is not null) _tempOffer.Received -= OnReceived;
    }

    private PromoOfferItemParts Parts => _parts ?? throw new InvalidOperationException($"PromoOfferShopItem on '{Node.Path}' needs Construct first");

    private void OnTake()
    {
        if (_tempOffer is null || _tempOffer.IsPurchased || _isRemoving) return;
        List<SingleOfferData> content = new(_offerData!.Content.Count);
        foreach (SingleOfferData entry in _offerData.Content)
            content.Add(entry with { Count = _rewardCalculator!.GetReward(entry.Type, entry.Count) });
        _tempOffer.OnBuy();
        Purchased?.Invoke(new MultiOfferData { Name = _offerData.Name, Content = content });
    }

    private void OnDetails()
    {
        if (_tempOffer is not null) DetailsOpened?.Invoke(_tempOffer);
    }

    private void OnReceived() => Remove();

    private void OnTimerStopped() => Remove();

    /// <summary>The shop outlives the item and keeps running while closed, so it runs the two steps of leaving.</summary>
    private void Remove()
    {
        if (_isRemoving) return;
        _isRemoving = true;
        Parts.Owner.StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        yield return new WaitForSeconds(_removeStep);
        Node.SetActive(false);
        yield return new WaitForSeconds(_removeStep);
        Destroyed?.Invoke(this);
    }
}
