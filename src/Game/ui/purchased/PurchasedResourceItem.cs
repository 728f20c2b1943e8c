using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;

using MavuLibrary.UI;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// A row of the built-factory list: hidden until the factory's first level, then its picture, name and stock; a tap
/// selects the factory. The card is made when the row first comes into view.
/// </summary>
public sealed class PurchasedResourceItem : LayoutItem
{
    private FactoryResource? _factory;
    private IconGlyphs? _icons;
    private bool _isWaitingForLevel;
    private ValueBinding<int> _stockBinding;
    // made once: a row scrolled back into view takes the stock again without allocating
    private Action<int>? _renderStock;

    public Label? Icon { get; set; }

    public LocalizationTmp? LocalizationName { get; set; }

    /// <summary>Filled with the stock.</summary>
    public FormattedLocalizationTmp? InStock { get; set; }

    public Button? SelectCurrentItemButton { get; set; }

    public event Action<FactoryResource>? OnSelectedFactory;

    public FactoryResource Factory => _factory ?? throw new InvalidOperationException("The factory row is not initialised");

    public void Construct(IconGlyphs icons) => _icons = icons;

    public void Construct(FactoryResource factory)
    {
        _factory = factory;
        RenderCard();
        if (factory.Level.Value != 0)
        {
            Node.SetActive(true);
            return;
        }

        Node.SetActive(false);
        _isWaitingForLevel = true;
        factory.Level.ValueChanged += ShowItem;
    }

    public void ShowItem(int value)
    {
        if (value == 0) return;
        StopWaiting();
        Node.SetActive(true);
        SetSiblingIndex(Node.GetSiblingIndex());
    }

    public void SelectCurrentItem() => OnSelectedFactory?.Invoke(_factory!);

    public void RenderCountInStock(int value)
    {
        if (InStock is null) return;
        Span<char> text = stackalloc char[AmountLabel.AmountChars];
        if (LargeNumberText.TryFormat(value, text, out int written)) InStock.SetValue(text[..written]);
        else InStock.SetValue(LargeNumberText.Format(value));
    }

    /// <summary>Stops waiting for the first level; also for a row that never came into view.</summary>
    public void Release() => StopWaiting();

    protected override void OnMainBuilt()
    {
        SelectCurrentItemButton?.OnClick.AddListener(SelectCurrentItem);
        RenderCard();
    }

    protected override void OnRowShown()
    {
        if (_factory is null || _stockBinding.IsBound || !IsActiveAndEnabled) return;
        _stockBinding = _factory.Resource.Bind(_renderStock ??= RenderCountInStock, runNow: true);
    }

    protected override void OnRowHidden() => _stockBinding.Dispose();

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void RenderCard()
    {
        if (_factory is null) return;
        CraftResourceConfig config = _factory.Resource.Config;
        if (Icon is not null && _icons is not null) Icon.ShowIcon(_icons.Get(config.Icon));
        LocalizationName?.SetKey(config.Name);
    }

    private void StopWaiting()
    {
        if (!_isWaitingForLevel) return;
        _isWaitingForLevel = false;
        _factory!.Level.ValueChanged -= ShowItem;
    }
}
