/*
 * Passes bursts, frame steps and drawing to one SparkleField, advanced by unscaled time so that
 * the glints keep moving while game time is scaled or stopped.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Game.UI;

/// <summary>The glints of levels bought over the interface, in screen pixels.</summary>
public sealed class UiSparkles : Graphic
{
    public const int Capacity = 64;

    private readonly SparkleField _field = new(Capacity, 16f);

    public FixedPool<Sparkle> Sparkles => _field.Sparkles;

    public void Burst(Vector2 screen, bool milestone) => _field.Burst(screen, milestone);

    /// <summary>
    /// Glints lie over the controls and must let clicks through.
    /// </summary>
    protected override void Awake() => RaycastTarget = false;

    protected override void Update() => _field.Advance(Time.UnscaledDeltaTime);

    public override void Draw(DrawList list, float opacity) => _field.Draw(list, ScreenMapping.Pixels, opacity);
}
