using System.Numerics;
using Engine;
using Engine.World;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The feedback of a manual sale: the sale sound, then a handful of coins flying from the sell button to the coin
/// counter, which rolls up as the first one lands. The merchants' sales send a lighter flight of a few coins from the
/// seller's building on the map, at most one every <see cref="MerchantFlightSeconds"/>, so the balance is seen filling
/// while the player watches, only from a building in view (not under a window or a bar). With reduced motion only the
/// sound plays and the counter jumps.
/// </summary>
public sealed class CoinFlight : Graphic
{
    public const int CoinsPerSale = 9;
    public const int CoinsPerMerchantFlight = 3;
    public const float MerchantFlightSeconds = 4;
    public const int Capacity = 36;
    private const float _flightSeconds = 0.65f;
    private const float _stagger = 0.045f;

    private static readonly Color32 _rim = new(0xE0, 0x9A, 0x12);
    private static readonly Color32 _face = new(0xFF, 0xC9, 0x3C);
    private static readonly Color32 _shine = new(0xFF, 0xEC, 0xA8);
    private readonly FixedPool<FlyingCoin> _coins = new(Capacity);
    private readonly List<ConsumptionResource> _sources = [];
    private readonly List<Node?> _buildings = [];
    private Action<ConsumptionResource, int, double>? _onMerchantsSold;
    private Camera2D? _camera;
    private float _sinceMerchantFlight = MerchantFlightSeconds;
    private RectTransform? _from;
    private RectTransform? _to;
    private CounterRoll? _counter;
    private MotionSettings? _motion;
    private ICurrency<double>? _balance;
    private double _balanceBefore;
    private bool _rollPending;
    private uint _seed = 0x9E3779B9;

    public FixedPool<FlyingCoin> Coins => _coins;

    public void Construct(RectTransform from, RectTransform to, CounterRoll counter, MotionSettings motion, ICurrency<double> balance)
    {
        (_from, _to, _counter, _motion, _balance) = (from, to, counter, motion, balance);
        RaycastTarget = false;
    }

    /// <summary>Listens to the manual sales of every resource, and to the merchants' sales of those whose building is under <paramref name="map"/>.</summary>
    public void Construct(ConsumptionResourceCollection consumption, Node? map = null, Camera2D? camera = null)
    {
        Unsubscribe();
        _camera = camera;
        _onMerchantsSold ??= OnMerchantsSold;
        foreach (ConsumptionResource entry in consumption)
        {
            _sources.Add(entry);
            _buildings.Add(map?.Find("Plot" + entry.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Factory"));
        }
        foreach (ConsumptionResource entry in _sources)
        {
            entry.StockSold += OnSold;
            entry.MerchantsSold += _onMerchantsSold;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        _sinceMerchantFlight += dt;
        for (int i = 0; i < _coins.Capacity; i++)
        {
            if (!_coins.IsLive(i)) continue;
            ref FlyingCoin coin = ref _coins[i];
            coin.Age += dt;
            if (coin.Age < coin.Delay + _flightSeconds) continue;
            _coins.Release(i);
            if (!_rollPending) continue;
            _rollPending = false;
            _counter!.Roll(_balanceBefore);
        }
    }

    public override void Draw(DrawList list, float opacity)
    {
        if (_coins.Count == 0) return;
        Vector2 target = _to!.ScreenRect.Center;
        float size = Math.Max(24, _to.ScreenRect.Height * 0.6f);
        for (int i = 0; i < _coins.Capacity; i++)
        {
            if (!_coins.IsLive(i)) continue;
            ref FlyingCoin coin = ref _coins[i];
            float t = (coin.Age - coin.Delay) / _flightSeconds;
            if (t < 0) continue;
            float eased = t * t * (3 - 2 * t);
            float u = 1 - eased;
            Vector2 at = u * u * coin.From + 2 * u * eased * coin.Bend + eased * eased * target;
            float d = size * (1.1f - 0.35f * eased);
            Rect rect = new(at.X - d / 2, at.Y - d / 2, d, d);
            list.Arc(rect, 0, 360, _rim.WithOpacity(opacity));
            list.Arc(new Rect(rect.X + d * 0.12f, rect.Y + d * 0.12f, d * 0.76f, d * 0.76f), 0, 360, _face.WithOpacity(opacity));
            list.Arc(new Rect(rect.X + d * 0.28f, rect.Y + d * 0.22f, d * 0.22f, d * 0.22f), 0, 360, _shine.WithOpacity(opacity));
        }
    }

    private void OnSold(int count, double coins)
    {
        GameSounds.Play(GameSounds.Sell);
        if (coins <= 0 || _motion is { ReduceMotion: true }) return;
        if (!_rollPending && !_counter!.IsRolling) _balanceBefore = _balance!.Value - coins;
        _rollPending = true;
        Vector2 from = _from!.ScreenRect.Center;
        Vector2 target = _to!.ScreenRect.Center;
        for (int i = 0; i < CoinsPerSale; i++)
        {
            ref FlyingCoin coin = ref _coins.Take();
            Vector2 spread = new((Next() - 0.5f) * 260, (Next() - 0.5f) * 120);
            coin.From = from + spread * 0.4f;
            coin.Bend = Vector2.Lerp(from, target, 0.35f) + spread + new Vector2(0, -120);
            coin.Delay = i * _stagger;
        }
    }

    private void OnMerchantsSold(ConsumptionResource seller, int count, double coins)
    {
        if (coins <= 0 || _motion is { ReduceMotion: true } || _sinceMerchantFlight < MerchantFlightSeconds || _camera is null) return;
        int index = _sources.IndexOf(seller);
        if (index < 0 || _buildings[index] is not { IsLive: true } building) return;
        Vector2 from = _camera.WorldToScreen(building.Transform.Position);
        Vector2 screen = Host.Screen.Size;
        if (from.X < 0 || from.Y < 0 || from.X > screen.X || from.Y > screen.Y) return;
        // a building under a window or a bar would send coins out of the panel's face
        if (Host.EventSystem.Raycast(from) is not null) return;
        _sinceMerchantFlight = 0;
        Vector2 target = _to!.ScreenRect.Center;
        for (int i = 0; i < CoinsPerMerchantFlight; i++)
        {
            ref FlyingCoin coin = ref _coins.Take();
            Vector2 spread = new((Next() - 0.5f) * 120, (Next() - 0.5f) * 60);
            coin.From = from + spread * 0.3f;
            coin.Bend = Vector2.Lerp(from, target, 0.4f) + spread + new Vector2(0, -60);
            coin.Delay = i * _stagger * 2;
        }
    }

    private void Unsubscribe()
    {
        foreach (ConsumptionResource entry in _sources)
        {
            entry.StockSold -= OnSold;
            if (_onMerchantsSold is not null) entry.MerchantsSold -= _onMerchantsSold;
        }
        _sources.Clear();
        _buildings.Clear();
    }

    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
