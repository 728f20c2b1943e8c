using System.Numerics;
using Engine;
using Engine.World;

namespace Game.Tutorial;

/// <summary>
/// The map's tap handler while the tutorial runs: a press that is not on the interface and is released within 50
/// pixels and 300 milliseconds over a factory's picture taps that factory, unless a target id is set and the
/// factory is another one.
/// </summary>
public sealed class TutorialTapResourceMap : Component
{
    private const float _maxDistance = 50;
    private const double _maxSeconds = 0.3;

    private Func<Collider2D, FactoryResource?>? _factoryOf;
    private Vector2 _pressPosition;
    private double _pressTime;
    private bool _isPressed;
    private int _targetUID;

    public event Action<FactoryResource>? OnTap;

    /// <summary>Scene setting: which factory a collider on the map stands for (none for other colliders).</summary>
    public void Construct(Func<Collider2D, FactoryResource?> factoryOf) => _factoryOf = factoryOf;

    /// <summary>Accepts taps only on the factory of <paramref name="id"/>; 0 accepts every factory.</summary>
    public void SetTarget(int id) => _targetUID = id;

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            _isPressed = !Host.EventSystem.IsPointerOverUI();
            _pressPosition = Input.PointerPosition;
            _pressTime = Time.UnscaledTime;
        }
        if (!Input.PointerReleased || !_isPressed) return;
        _isPressed = false;
        if (Vector2.Distance(Input.PointerPosition, _pressPosition) > _maxDistance) return;
        if (Time.UnscaledTime - _pressTime > _maxSeconds) return;
        TryTap(Input.PointerPosition);
    }

    private void TryTap(Vector2 screenPoint)
    {
        Camera2D? camera = Host.MainCamera;
        if (camera is null || _factoryOf is null) return;
        Collider2D? collider = Host.Physics.OverlapPoint(camera.ScreenToWorld(screenPoint));
        if (collider is null || _factoryOf(collider) is not { } factory) return;
        if (_targetUID != 0 && factory.Id != _targetUID) return;
        OnTap?.Invoke(factory);
    }
}
