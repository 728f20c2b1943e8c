using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.UI;

/// <summary>
/// Glints of levels bought, from one fixed pool, in a space of its own (world units on the map, pixels over the
/// interface): a few stars for a level, a burst and a widening ring for a milestone.
/// </summary>
public sealed class SparkleField
{
    private const int _stars = 8;
    private const int _milestoneStars = 18;

    private static readonly Color32 _star = new(0xFF, 0xD5, 0x4A);
    private static readonly Color32 _ring = new(0xFF, 0xFF, 0xFF);
    private readonly FixedPool<Sparkle> _sparkles;
    private readonly float _unit;

    /// <param name="unit">The size of a plain star's arm in the field's space.</param>
    public SparkleField(int capacity, float unit)
    {
        _sparkles = new FixedPool<Sparkle>(capacity);
        _unit = unit;
    }

    public FixedPool<Sparkle> Sparkles => _sparkles;

    public void Burst(Vector2 at, bool milestone)
    {
        int count = milestone ? _milestoneStars : _stars;
        float speed = (milestone ? 11f : 7f) * _unit;
        for (int i = 0; i < count; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / count;
            Vector2 direction = new(MathF.Cos(angle), MathF.Sin(angle));
            ref Sparkle star = ref _sparkles.Take();
            // Stars start on a ring around the picture rather than all on one point.
            star.Position = at + direction * _unit * 3.5f;
            star.Velocity = direction * speed * (0.7f + 0.15f * (i % 3));
            star.Life = milestone ? 0.9f : 0.6f;
            star.Size = milestone ? _unit * 1.4f : _unit;
        }
        if (!milestone) return;
        ref Sparkle ring = ref _sparkles.Take();
        ring.Position = at;
        ring.Life = 0.7f;
        ring.Size = _unit * 11;
        ring.IsRing = true;
    }

    public void Advance(float seconds)
    {
        for (int i = 0; i < _sparkles.Capacity; i++)
        {
            if (!_sparkles.IsLive(i)) continue;
            ref Sparkle sparkle = ref _sparkles[i];
            sparkle.Age += seconds;
            if (sparkle.Age >= sparkle.Life) _sparkles.Release(i);
            else sparkle.Position += sparkle.Velocity * seconds * (1 - sparkle.Age / sparkle.Life);
        }
    }

    public void Draw(DrawList list, ScreenMapping mapping, float opacity)
    {
        if (_sparkles.Count == 0) return;
        for (int i = 0; i < _sparkles.Capacity; i++)
        {
            if (!_sparkles.IsLive(i)) continue;
            ref Sparkle sparkle = ref _sparkles[i];
            float t = sparkle.Age / sparkle.Life;
            Vector2 centre = mapping.ToScreen(sparkle.Position);
            if (sparkle.IsRing)
            {
                float size = sparkle.Size * (0.3f + t) * mapping.PixelsPerUnit;
                float width = sparkle.Size * 0.04f * mapping.PixelsPerUnit;
                list.Arc(new Rect(centre.X - size / 2, centre.Y - size / 2, size, size), 0, 360, _ring.WithOpacity((1 - t) * opacity), width);
                continue;
            }
            float arm = sparkle.Size * (1 - t * 0.5f) * mapping.PixelsPerUnit;
            Color32 color = _star.WithOpacity((1 - t * t) * opacity);
            list.Line(centre.X - arm, centre.Y, centre.X + arm, centre.Y, arm * 0.35f, color);
            list.Line(centre.X, centre.Y - arm, centre.X, centre.Y + arm, arm * 0.35f, color);
        }
    }
}
