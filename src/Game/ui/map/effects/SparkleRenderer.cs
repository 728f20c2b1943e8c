using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>The glints of levels bought, from one pool: a few stars for a level, a burst and a ring for a milestone.</summary>
public sealed class SparkleRenderer : WorldRenderer
{
    public const int Capacity = 160;
    private const int _stars = 7;
    private const int _milestoneStars = 16;

    private static readonly Color32 _star = new(0xFF, 0xD5, 0x4A);
    private static readonly Color32 _ring = new(0xFF, 0xFF, 0xFF);
    private readonly FixedPool<Sparkle> _sparkles = new(Capacity);

    public FixedPool<Sparkle> Sparkles => _sparkles;

    public void Burst(Vector2 world, bool milestone)
    {
        int count = milestone ? _milestoneStars : _stars;
        float speed = milestone ? 1.6f : 1.0f;
        for (int i = 0; i < count; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / count;
            ref Sparkle star = ref _sparkles.Take();
            star.Position = world;
            star.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * (0.7f + 0.3f * (i % 3) / 2f);
            star.Life = milestone ? 0.9f : 0.6f;
            star.Size = milestone ? 0.12f : 0.09f;
        }
        if (!milestone) return;
        ref Sparkle ring = ref _sparkles.Take();
        ring.Position = world;
        ring.Life = 0.7f;
        ring.Size = 1.5f;
        ring.IsRing = true;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        for (int i = 0; i < _sparkles.Capacity; i++)
        {
            if (!_sparkles.IsLive(i)) continue;
            ref Sparkle sparkle = ref _sparkles[i];
            sparkle.Age += dt;
            if (sparkle.Age >= sparkle.Life) _sparkles.Release(i);
            else sparkle.Position += sparkle.Velocity * dt * (1 - sparkle.Age / sparkle.Life);
        }
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (_sparkles.Count == 0) return;
        float ppu = camera.PixelsPerUnit;
        WorldView view = WorldView.Of(camera, 1f);
        for (int i = 0; i < _sparkles.Capacity; i++)
        {
            if (!_sparkles.IsLive(i)) continue;
            ref Sparkle sparkle = ref _sparkles[i];
            if (!view.Contains(sparkle.Position)) continue;
            float t = sparkle.Age / sparkle.Life;
            Vector2 centre = camera.WorldToScreen(sparkle.Position);
            if (sparkle.IsRing)
            {
                float size = sparkle.Size * (0.3f + t) * ppu;
                list.Arc(new Rect(centre.X - size / 2, centre.Y - size / 2, size, size), 0, 360, _ring.WithOpacity(1 - t), 0.06f * ppu);
                continue;
            }
            float arm = sparkle.Size * (1 - t * 0.5f) * ppu;
            Color32 color = _star.WithOpacity(1 - t * t);
            list.Line(centre.X - arm, centre.Y, centre.X + arm, centre.Y, arm * 0.35f, color);
            list.Line(centre.X, centre.Y - arm, centre.X, centre.Y + arm, arm * 0.35f, color);
        }
    }
}
