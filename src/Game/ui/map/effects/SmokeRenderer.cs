/*
 * Keeps the puffs that chimneys emit and draws them as filled circles. Emit fixes a puff's
 * velocity, life and size once, Update moves and ages it on scaled time, and Draw derives radius
 * and opacity from the share of life spent. Switching reduced motion therefore changes the look of
 * live puffs at once, but their speed and life stay as emitted.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>The smoke over the whole map: a fixed pool of puffs the chimneys emit into; calmer with reduced motion.</summary>
public sealed class SmokeRenderer : WorldRenderer
{
    public const int Capacity = 320;

    private static readonly Color32 _smoke = new(0xA3, 0xAD, 0xB9);
    private readonly FixedPool<SmokePuff> _puffs = new(Capacity);
    private MotionSettings? _motion;
    /// <summary>
    /// Must not be zero: xorshift maps zero to zero, and every puff would then drift alike.
    /// </summary>
    private uint _seed = 2463534242;

    public FixedPool<SmokePuff> Puffs => _puffs;

    public void Construct(MotionSettings motion) => _motion = motion;

    /// <summary>Puffs a chimney should give per production cycle: fewer with reduced motion.</summary>
    public float PuffsPerCycle => _motion is { ReduceMotion: true } ? 1.5f : 5f;

    public void Emit(Vector2 world, float size)
    {
        bool calm = _motion is { ReduceMotion: true };
        ref SmokePuff puff = ref _puffs.Take();
        puff.Position = world;
        puff.Velocity = calm ? new Vector2(0.02f, 0.18f) : new Vector2(0.05f + Next() * 0.1f, 0.35f + Next() * 0.15f);
        puff.Life = calm ? 2.2f : 1.8f + Next() * 0.6f;
        puff.Size = size;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // While game time stands still the smoke hangs in place.
        if (dt <= 0) return;
        for (int i = 0; i < _puffs.Capacity; i++)
        {
            if (!_puffs.IsLive(i)) continue;
            ref SmokePuff puff = ref _puffs[i];
            puff.Age += dt;
            if (puff.Age >= puff.Life)
            {
                _puffs.Release(i);
                continue;
            }
            puff.Position += puff.Velocity * dt;
        }
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (_puffs.Count == 0) return;
        float ppu = camera.PixelsPerUnit;
        WorldView view = WorldView.Of(camera, 0.5f);
        bool calm = _motion is { ReduceMotion: true };
        for (int i = 0; i < _puffs.Capacity; i++)
        {
            if (!_puffs.IsLive(i)) continue;
            ref SmokePuff puff = ref _puffs[i];
            if (!view.Contains(puff.Position)) continue;
            float t = puff.Age / puff.Life;
            float radius = puff.Size * (0.5f + t * (calm ? 0.6f : 1.1f));
            // Fades in over the first 15% of life to avoid popping, then out to zero. At t = 0.575
            // the factor is 1 - 0.425 / 0.85 = 0.5, so a normal puff has opacity 0.425.
            float alpha = (calm ? 0.5f : 0.85f) * (t < 0.15f ? t / 0.15f : 1 - (t - 0.15f) / 0.85f);
            Vector2 centre = camera.WorldToScreen(puff.Position);
            float size = 2 * radius * ppu;
            list.Arc(new Rect(centre.X - size / 2, centre.Y - size / 2, size, size), 0, 360, _smoke.WithOpacity(alpha));
        }
    }

    /// <summary>A cheap, allocation-free spread for the puffs' drift (xorshift).</summary>
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        // The low 24 bits over 2^24 give a value from 0 up to but not including 1, exact in a
        // float.
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
