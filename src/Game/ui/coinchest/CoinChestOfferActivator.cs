using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Brings up the coin chest button after some minutes of play. The first chest comes 180 seconds after the scene
/// starts; each later one <see cref="TimeNewChest"/> seconds after the chest window closed, watched or not.
/// </summary>
public sealed class CoinChestOfferActivator : Component
{
    private const float _firstChestHeadStart = 60;

    private CoinChestOfferWindow? _coinChestWindow;
    private Button? _openCoinChestWindow;
    private bool _isAvailabe;
    private double _time = _firstChestHeadStart;

    /// <summary>Seconds of play after which a chest comes up.</summary>
    public int TimeNewChest { get; set; } = 240;

    public void Construct(CoinChestOfferWindow coinChestWindow, Button openCoinChestWindow)
    {
        _coinChestWindow = coinChestWindow;
        _openCoinChestWindow = openCoinChestWindow;
    }

    protected override void Awake()
    {
        Button button = ButtonOf();
        button.OnClick.AddListener(ChestWindow.Open);
        button.Node.SetActive(false);
    }

    protected override void OnEnable() => ChestWindow.Window.WindowAnimation.Closed += OnChestWindowClosed;

    protected override void OnDisable() => ChestWindow.Window.WindowAnimation.Closed -= OnChestWindowClosed;

    protected override void Update()
    {
        if (_isAvailabe) return;
        _time += Time.DeltaTime;
        if (_time < TimeNewChest) return;
        _isAvailabe = true;
        ButtonOf().Node.SetActive(true);
    }

    private CoinChestOfferWindow ChestWindow =>
        _coinChestWindow ?? throw new InvalidOperationException($"CoinChestOfferActivator on '{Node.Path}' needs the chest window");

    private Button ButtonOf() =>
        _openCoinChestWindow ?? throw new InvalidOperationException($"CoinChestOfferActivator on '{Node.Path}' needs the chest button");

    private void OnChestWindowClosed()
    {
        _time = 0;
        _isAvailabe = false;
        ButtonOf().Node.SetActive(false);
    }
}
