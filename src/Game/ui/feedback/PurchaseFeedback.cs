using Engine;
using Engine.UI;
using System.Numerics;

namespace Game.UI;

/// <summary>
/// When the player buys levels in the factory window, the resource's picture there swells and settles and glints fly
/// from it; more at a milestone of levels. The building on the map answers too (its own pulse).
/// </summary>
public sealed class PurchaseFeedback : Component
{
    private const float _seconds = 0.35f;
    private const float _milestoneSeconds = 0.6f;

    private ProductionItem? _production;
    private RectTransform? _picture;
    private UiSparkles? _sparkles;
    private Vector2 _restScale = Vector2.One;
    private float _age = float.MaxValue;
    private float _length = _seconds;
    private float _strength;

    public void Construct(ProductionItem production, RectTransform picture, UiSparkles sparkles)
    {
        _production = production;
        _picture = picture;
        _sparkles = sparkles;
    }

    protected override void OnEnable() => _production!.LevelBought += OnLevelBought;

    protected override void OnDisable()
    {
        _production!.LevelBought -= OnLevelBought;
        if (_age < _length) _picture!.LocalScale = _restScale;
        _age = float.MaxValue;
    }

    protected override void Update()
    {
        if (_age >= _length) return;
        _age += Time.UnscaledDeltaTime;
        float swell = _age >= _length ? 0 : _strength * MathF.Sin(MathF.PI * _age / _length);
        _picture!.LocalScale = _restScale * (1 + swell);
    }

    private void OnLevelBought(int before, int after)
    {
        bool milestone = BuildingStage.IsMilestone(before, after);
        if (_age >= _length) _restScale = _picture!.LocalScale;
        _age = 0;
        _length = milestone ? _milestoneSeconds : _seconds;
        _strength = milestone ? 0.25f : 0.12f;
        _sparkles!.Burst(_picture!.ScreenRect.Center, milestone);
    }
}
