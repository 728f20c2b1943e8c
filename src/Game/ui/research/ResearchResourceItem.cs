using Engine.UI;
using Game.Data;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A row of the research window for a factory not built yet: hidden until every input of its recipe is researched,
/// then the research progress, and once researched a button that buys the factory's first level. The row goes
/// away when the factory gets its first level. The row follows its models from the start; its card (the parts below)
/// is made when the row first comes into view and then shows the state of that moment.
/// </summary>
public sealed class ResearchResourceItem : LayoutItem
{
    private StateResource? _stateResouece;
    private ResearchResource? _researchResource;
    private FactoryResource? _factory;
    private ICurrency<double>? _currency;
    private IconGlyphs? _icons;
    private FactoryOpening? _opening;
    private bool _isResearched;
    private bool _isReleased;
    private ValueBinding<double> _coinsBinding;
    private ValueBinding<int> _levelBinding;
    // made once: a row scrolled back into view takes the balance again without allocating
    private Action<double>? _renderActivityButton;

    public ResearchResourceProgressDisplay? ProgressDisplay { get; set; }

    public Label? Icon { get; set; }

    public LocalizationTmp? NameText { get; set; }

    public Label? TmpPrice { get; set; }

    /// <summary>On while the buy button is usable.</summary>
    public Switch? OpenButtonSwitcher { get; set; }

    public Button? UpgradeButton { get; set; }

    public FactoryResource Factory => _factory ?? throw new InvalidOperationException("The research row is not initialised");

    /// <summary>What the button charges for the factory's first level.</summary>
    public double Price => _opening?.Price ?? 0;

    /// <summary>Raised when the row lets go of its models and leaves the window.</summary>
    public event Action<ResearchResourceItem>? Removed;

    /// <summary>Raised when the row's card was made, before it shows: the card's buttons can be decorated then.</summary>
    public event Action<ResearchResourceItem>? CardBuilt;

    public void Construct(IconGlyphs icons) => _icons = icons;

    public void Construct(StateResource stateResource, ResearchResource research, FactoryResource factory, ICurrency<double> currency)
    {
        _stateResouece = stateResource;
        _researchResource = research;
        _factory = factory;
        _currency = currency;
        _opening = new FactoryOpening(factory, currency);
        RenderCard();
        if (research.IsResearched) RenderResearched();
        else research.Researched += OnResearched;

        if (stateResource.IsOpen)
        {
            ShowResource();
        }
        else
        {
            Node.SetActive(false);
            stateResource.OnOpen += OnOpen;
        }
    }

    public void ShowResource()
    {
        Node.SetActive(true);
        SetSiblingIndex(Node.GetSiblingIndex());
    }

    public void BuyResource() => _opening?.TryBuy();

    public void RenderResearched()
    {
        _isResearched = true;
        _researchResource!.Researched -= OnResearched;
        if (TmpPrice is not null) TmpPrice.Text = Price.ToScnString();
        _levelBinding.Dispose();
        _levelBinding = _factory!.Level.Bind(OnBuy);
        RenderActivityButton(_currency!.Value);
    }

    public void RenderActivityButton(double value)
    {
        if (_isResearched) OpenButtonSwitcher?.TrySetState(value >= Price);
    }

    public void OnBuy(int value)
    {
        if (value > 0) Remove();
    }

    protected override void OnMainBuilt()
    {
        UpgradeButton?.OnClick.AddListener(BuyResource);
        RenderCard();
        CardBuilt?.Invoke(this);
    }

    protected override void OnRowShown()
    {
        if (_factory is null || _isReleased || _coinsBinding.IsBound || !IsActiveAndEnabled) return;
        if (_factory.Level.Value > 0)
        {
            Remove();
            return;
        }

        _coinsBinding = _currency!.Bind(_renderActivityButton ??= RenderActivityButton, runNow: true);
    }

    protected override void OnRowHidden() => _coinsBinding.Dispose();

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    /// <summary>Lets go of every model this row listens to; also for a row that never came into view.</summary>
    public void Release()
    {
        if (_isReleased || _factory is null) return;
        _isReleased = true;
        _researchResource!.Researched -= OnResearched;
        _stateResouece!.OnOpen -= OnOpen;
        _stateResouece.Dispose();
        _levelBinding.Dispose();
        _coinsBinding.Dispose();
        Removed?.Invoke(this);
    }

    private void Remove()
    {
        Release();
        Node.Destroy();
    }

    /// <summary>Shows the resource and what it costs now on the card, once the card and the models are both there.</summary>
    private void RenderCard()
    {
        if (_factory is null || _researchResource is null) return;
        ProgressDisplay?.Construct(_researchResource);
        CraftResourceConfig config = _factory.Resource.Config;
        if (Icon is not null && _icons is not null) Icon.ShowIcon(_icons.Get(config.Icon));
        NameText?.SetKey(config.Name);
        if (TmpPrice is not null) TmpPrice.Text = Price.ToScnString();
        OpenButtonSwitcher?.TrySetState(_isResearched && _currency!.Value >= Price);
    }

    private void OnResearched(ResearchResource research) => RenderResearched();

    private void OnOpen(StateResource state, ResearchResource research)
    {
        state.OnOpen -= OnOpen;
        ShowResource();
    }
}
