/*
 * Update remembers where and when a press began, and on release tests distance, then duration,
 * then what lies under the pointer, raising OnTap only if all pass. Construct must supply the
 * clock before the first press.
 */
using System.Numerics;
using Engine;
using Engine.World;

namespace Game.UI;

/// <summary>
/// Opens factories by a tap on the map: a press and release at most 50 pixels and 300 milliseconds apart, not over the
/// interface, over a factory's picture.
/// </summary>
public sealed class TapOnCraftResourceProduction : Component
{
    public const float MaximumDistance = 50;
    public static readonly TimeSpan MaximumDuration = TimeSpan.FromMilliseconds(300);

    private TimeProvider? _clock;
    private long _pressTimestamp;
    private Vector2 _pressPosition;
    private bool _pressed;

    public event Action<FactoryResource>? OnTap;

    public void Construct(TimeProvider clock) => _clock = clock;

    public void OnTapFactory(FactoryResource factory) => OnTap?.Invoke(factory);

    protected override void Update()
    {
        if (Host.EventSystem.IsPointerOverUI()) return;
        if (Input.PointerPressed)
        {
            _pressed = true;
            _pressTimestamp = _clock!.GetTimestamp();
            _pressPosition = Input.PointerPosition;
        }
        // Tested after the press block, so a press and release seen in the same update still count
        // as a tap.
        if (!Input.PointerReleased || !_pressed) return;
        _pressed = false;
        // The limit itself passes: a move of 30 by 40 pixels is exactly 50 and remains a tap.
        if (Vector2.Distance(Input.PointerPosition, _pressPosition) > MaximumDistance) return;
        if (_clock!.GetElapsedTime(_pressTimestamp) > MaximumDuration) return;
        if (Host.MainCamera is not { } camera) return;
        Collider2D? hit = Host.Physics.OverlapPoint(camera.ScreenToWorld(Input.PointerPosition));
        // IsOpen is not consulted, so a factory still showing its lock is reported too;
        // subscribers must handle level 0.
        if (hit?.GetComponent<ResourceFactoryRenderer>() is { Factory: { } factory }) OnTapFactory(factory);
    }
}
