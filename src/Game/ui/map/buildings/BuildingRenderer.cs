using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>
/// One factory's building on the map, drawn by the shape of its kind and grown in steps with its level. While it
/// produces its windows light up, its chimneys smoke (more puffs the faster its cycles run) and its wheels turn; while it
/// waits for inputs it stands still with the waiting mark shown; crates pile up beside it as its warehouse fills. A
/// level bought makes it pulse and sparkle, more at a milestone. The ghost (a factory not bought yet) stays still.
/// </summary>
public sealed class BuildingRenderer : WorldRenderer
{
    /// <summary>The building's extent around its plot's centre, in world units (left, bottom, width, height).</summary>
    public static readonly Rect LocalBounds = new(-0.8f, -0.8f, 1.6f, 2.0f);

    /// <summary>Stock of this many cycles' output shows a full warehouse.</summary>
    public const int FullWarehouseCycles = 20;

    private const float _baseY = -0.55f;
    private const float _pulseSeconds = 0.35f;
    private const float _milestonePulseSeconds = 0.6f;
    private const int _maxChimneys = 4;

    private readonly Vector2[] _chimneys = new Vector2[_maxChimneys];
    private IBuildingShape _shape = BuildingShapes.Of(BuildingKind.Workshop);
    private FactoryResource? _factory;
    private MapEffects? _effects;
    private WorldRenderer? _waitingBack;
    private WorldRenderer? _waitingGlyph;
    private int _index;
    private bool _ghost;
    private int _level;
    private float _turn;
    private float _smokeDue;
    private float _lastCycleTime;
    private float _pulseAge = float.MaxValue;
    private float _pulseLength = _pulseSeconds;
    private float _pulseStrength;

    public bool IsProducing { get; private set; }

    public bool IsWaiting { get; private set; }

    /// <summary>0 to 3 crates beside the building; 3 is a full warehouse.</summary>
    public int Crates { get; private set; }

    /// <summary>
    /// Where the building may draw, as a world rectangle (x, y = left, bottom; y up): for skipping buildings off screen.
    /// Smoke and floating numbers rise above it and are culled by their own renderers.
    /// </summary>
    public Rect WorldBounds
    {
        get
        {
            Vector2 centre = Transform.Position;
            return new Rect(centre.X + LocalBounds.X, centre.Y + LocalBounds.Y, LocalBounds.Width, LocalBounds.Height);
        }
    }

    /// <summary>A building that lives: it reads its factory every frame and sends smoke, numbers and glints to the map's effects.</summary>
    public void Construct(IBuildingShape shape, FactoryResource factory, MapEffects effects, int index, WorldRenderer waitingBack, WorldRenderer waitingGlyph)
    {
        _shape = shape;
        _factory = factory;
        _effects = effects;
        _index = index;
        (_waitingBack, _waitingGlyph) = (waitingBack, waitingGlyph);
        waitingBack.Enabled = false;
        waitingGlyph.Enabled = false;
    }

    /// <summary>The pale, still outline of a factory not bought yet.</summary>
    public void ConstructGhost(IBuildingShape shape)
    {
        _shape = shape;
        _ghost = true;
    }

    protected override void OnEnable()
    {
        if (_factory is null) return;
        _level = _factory.Level.Value;
        _lastCycleTime = _factory.ProductionProgress.CurrentTimeProduction;
        _factory.Upgraded += OnUpgraded;
        _factory.OnProductionCompleted += OnProductionCompleted;
        _effects!.Floating.SetAnchor(_index, Transform.Position + new Vector2(0, 0.35f));
    }

    protected override void OnDisable()
    {
        if (_factory is null) return;
        _factory.Upgraded -= OnUpgraded;
        _factory.OnProductionCompleted -= OnProductionCompleted;
    }

    protected override void Update()
    {
        if (_factory is null) return;
        ProductionProgress progress = _factory.ProductionProgress;
        IsProducing = progress.IsProduces;
        bool waiting = _factory.Level.Value > 0 && !IsProducing;
        if (waiting != IsWaiting)
        {
            IsWaiting = waiting;
            _waitingBack!.Enabled = waiting;
            _waitingGlyph!.Enabled = waiting;
        }
        Crates = CratesFor(_factory.Resource.Value, (long)_factory.Level.Value * _factory.CountProduction);
        float dt = Time.UnscaledDeltaTime;
        if (_pulseAge < _pulseLength) _pulseAge += dt;
        if (!IsProducing)
        {
            _lastCycleTime = progress.CurrentTimeProduction;
            return;
        }
        bool calm = _effects!.Motion.ReduceMotion;
        _turn = (_turn + Time.DeltaTime * (calm ? 40f : 120f)) % 360f;
        EmitSmoke(progress);
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        float ppu = camera.PixelsPerUnit;
        Vector2 centre = camera.WorldToScreen(Transform.Position);
        float scale = 1 + PulseScale();
        // Grows from its foot, so a pulse swells upwards rather than into the road.
        Vector2 foot = centre + new Vector2(0, -_baseY * ppu);
        Vector2 origin = foot + (centre - foot) * scale;
        BuildingPainter painter = new(list, origin, ppu * scale, _ghost);
        painter.Box(-0.72f, _baseY - 0.06f, 1.44f, 0.1f, MapPalette.Shadow, 0.05f);
        int stage = _ghost ? 0 : BuildingStage.Of(_factory?.Level.Value ?? 0);
        _shape.Draw(painter, new BuildingLook(stage, IsProducing && !_ghost, _turn));
        if (Crates > 0) BuildingParts.Crates(painter, -0.76f, _baseY, Crates);
    }

    /// <summary>Crates shown for a stock: none below one cycle's output, three from <see cref="FullWarehouseCycles"/> cycles on.</summary>
    public static int CratesFor(long stock, long outputPerCycle)
    {
        if (outputPerCycle <= 0 || stock < outputPerCycle) return 0;
        if (stock >= outputPerCycle * FullWarehouseCycles) return 3;
        return stock >= outputPerCycle * FullWarehouseCycles / 3 ? 2 : 1;
    }

    private void EmitSmoke(ProductionProgress progress)
    {
        float now = progress.CurrentTimeProduction;
        float advanced = now >= _lastCycleTime ? now - _lastCycleTime : now;
        _lastCycleTime = now;
        float cycle = Math.Max(0.1f, progress.TimeProduction);
        SmokeRenderer smoke = _effects!.Smoke;
        // A faster cycle covers more of itself per second, so it puffs more often.
        _smokeDue = Math.Min(_smokeDue + advanced / cycle * smoke.PuffsPerCycle, 3f);
        if (_smokeDue < 1f) return;
        _smokeDue -= 1f;
        int stage = BuildingStage.Of(_factory!.Level.Value);
        int count = _shape.Chimneys(stage, _chimneys);
        Vector2 centre = Transform.Position;
        for (int i = 0; i < count; i++) smoke.Emit(centre + _chimneys[i] + new Vector2(0, 0.06f), 0.11f + 0.015f * stage);
    }

    private float PulseScale()
    {
        if (_pulseAge >= _pulseLength) return 0;
        return _pulseStrength * MathF.Sin(MathF.PI * _pulseAge / _pulseLength);
    }

    private void OnUpgraded(FactoryResource factory)
    {
        int before = _level;
        _level = factory.Level.Value;
        if (_level <= before) return;
        bool milestone = BuildingStage.IsMilestone(before, _level);
        _pulseAge = 0;
        _pulseLength = milestone ? _milestonePulseSeconds : _pulseSeconds;
        _pulseStrength = milestone ? 0.22f : 0.1f;
        _effects!.Sparkles.Burst(Transform.Position + new Vector2(0, 0.1f), milestone);
    }

    private void OnProductionCompleted(int count) => _effects!.Floating.Add(_index, count);
}
