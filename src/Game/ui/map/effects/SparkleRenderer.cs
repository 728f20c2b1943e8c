/*
 * Passes bursts, time and drawing to one SparkleField, on unscaled time so glints keep their pace
 * at any game speed.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>The glints of levels bought over the map's buildings, in world units.</summary>
public sealed class SparkleRenderer : WorldRenderer
{
    public const int Capacity = 160;

    private readonly SparkleField _field = new(Capacity, 0.14f);

    public FixedPool<Sparkle> Sparkles => _field.Sparkles;

    public void Burst(Vector2 world, bool milestone) => _field.Burst(world, milestone);

    protected override void Update() => _field.Advance(Time.UnscaledDeltaTime);

    /// <summary>
    /// World zero's screen point serves as origin, so the field's positions are plain world
    /// coordinates.
    /// </summary>
    public override void Draw(DrawList list, Camera2D camera) =>
        _field.Draw(list, new ScreenMapping(camera.WorldToScreen(Vector2.Zero), camera.PixelsPerUnit, YUp: true), 1f);
}
