/*
 * Turns deliveries into rising numbers in three steps. Add sums them per building, Update moves a
 * sum that is due into a pooled slot and ages the live slots, and Draw works out position and
 * opacity from age alone. The per-building arrays share one index and are empty until Construct
 * sizes them, so it must run before SetAnchor or Add. Timing uses unscaled time, so game speed
 * changes the sums but not the pace.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>
/// The "+N" of each building's output. A building's deliveries are summed and shown at most once per
/// <see cref="GroupSeconds"/> of real time, so the numbers stay readable at any game speed; none with reduced motion.
/// </summary>
public sealed class FloatingAmounts : WorldRenderer
{
    public const int Capacity = 64;
    public const float GroupSeconds = 1.2f;
    private const float _life = 1.4f;
    private const float _rise = 0.7f;
    private const float _height = 0.3f;

    private const float _smallestPixels = 16;

    private static readonly Color32 _fill = new(0x1F, 0x66, 0x1A);
    private static readonly Color32 _halo = new(0xFF, 0xFF, 0xFF);
    private readonly FixedPool<FloatingAmount> _amounts = new(Capacity);
    private MotionSettings? _motion;
    private double[] _pending = [];
    private float[] _sinceShown = [];
    private Vector2[] _anchors = [];
    private AmountText[] _texts = [];

    public FixedPool<FloatingAmount> Amounts => _amounts;

    /// <summary>Makes room for <paramref name="buildings"/> buildings, each with the point its numbers rise from.</summary>
    public void Construct(MotionSettings motion, int buildings)
    {
        _motion = motion;
        _pending = new double[buildings];
        _sinceShown = new float[buildings];
        _anchors = new Vector2[buildings];
        _texts = new AmountText[buildings];
        for (int i = 0; i < buildings; i++)
        {
            _texts[i] = new AmountText();
            // Starting with the wait already over lets a building's first delivery show at the
            // next Update.
            _sinceShown[i] = GroupSeconds;
        }
    }

    public void SetAnchor(int building, Vector2 world) => _anchors[building] = world;

    /// <summary>A building delivered <paramref name="amount"/> units.</summary>
    public void Add(int building, double amount)
    {
        if (_motion is { ReduceMotion: true } || amount <= 0) return;
        _pending[building] += amount;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        for (int b = 0; b < _pending.Length; b++)
        {
            _sinceShown[b] += dt;
            // The timer keeps growing while nothing is pending, so a delivery after a quiet spell
            // shows at once. Deliveries of 5 and 7 inside one wait come out as a single 12.
            if (_pending[b] <= 0 || _sinceShown[b] < GroupSeconds) continue;
            Show(b);
        }
        for (int i = 0; i < _amounts.Capacity; i++)
        {
            if (!_amounts.IsLive(i)) continue;
            ref FloatingAmount amount = ref _amounts[i];
            amount.Age += dt;
            if (amount.Age >= _life) _amounts.Release(i);
        }
        // Runs after the Show loop, so a sum left from before the setting was switched on is taken
        // and wiped in the same Update, undrawn.
        if (_motion is { ReduceMotion: true } && _amounts.Count > 0) _amounts.Clear();
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (_amounts.Count == 0) return;
        float ppu = camera.PixelsPerUnit;
        float fontSize = Math.Max(_smallestPixels, _height * ppu);
        float lineHeight = Host.Renderer.LineHeight(fontSize, FontStyle.Bold);
        WorldView view = WorldView.Of(camera, 1f);
        for (int i = 0; i < _amounts.Capacity; i++)
        {
            if (!_amounts.IsLive(i)) continue;
            ref FloatingAmount amount = ref _amounts[i];
            float t = amount.Age / _life;
            // Eases out: the rise is fast at first and slows to a stop. At half life 1 - 0.25 =
            // 0.75 of the way is done, 0.525 units up.
            Vector2 world = amount.Position + new Vector2(0, _rise * (1 - (1 - t) * (1 - t)));
            if (!view.Contains(world)) continue;
            // Text is measured again only when zooming changes the font size; the width is needed
            // to centre it.
            if (amount.MeasuredSize != fontSize)
            {
                amount.MeasuredSize = fontSize;
                amount.Width = Host.Renderer.Measure(amount.Text, fontSize, FontStyle.Bold).X;
            }
            Vector2 centre = camera.WorldToScreen(world);
            // Opaque for the first 70% of life, then a straight fade: t = 0.85 gives 0.5.
            float opacity = t < 0.7f ? 1 : 1 - (t - 0.7f) / 0.3f;
            float x = centre.X - amount.Width / 2, y = centre.Y - lineHeight / 2;
            float shade = Math.Max(1, fontSize * 0.07f);
            list.Text(amount.Text, 0, amount.Text.Length, x + shade, y + shade, fontSize, _halo.WithOpacity(opacity * 0.9f), FontStyle.Bold);
            list.Text(amount.Text, 0, amount.Text.Length, x, y, fontSize, _fill.WithOpacity(opacity), FontStyle.Bold);
        }
    }

    private void Show(int building)
    {
        ref FloatingAmount amount = ref _amounts.Take();
        amount.Position = _anchors[building];
        amount.Text = _texts[building].For(_pending[building]);
        // No font size is below 16, so -1 forces a measurement at the first Draw. With all slots
        // live, Take has replaced the oldest number.
        amount.MeasuredSize = -1;
        _pending[building] = 0;
        _sinceShown[building] = 0;
    }
}
