using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Rolls the coin counter up to its balance after a sale: for a moment the label counts from the balance before the
/// sale to the one now, then shows the balance as usual.
/// </summary>
public sealed class CounterRoll : Component
{
    public const float Seconds = 0.7f;

    private Label? _label;
    private ICurrency<double>? _coins;
    private double _from;
    private float _age = float.MaxValue;

    public bool IsRolling => _age < Seconds;

    public void Construct(Label label, ICurrency<double> coins)
    {
        _label = label;
        _coins = coins;
    }

    public void Roll(double from)
    {
        if (IsRolling) return;
        _from = from;
        _age = 0;
    }

    protected override void LateUpdate()
    {
        if (!IsRolling) return;
        _age += Time.UnscaledDeltaTime;
        double to = _coins!.Value;
        if (!IsRolling)
        {
            _label!.Text = to.ToScnString();
            return;
        }
        float t = _age / Seconds;
        double eased = 1 - (1 - t) * (1 - t) * (1 - t);
        _label!.Text = (_from + (to - _from) * eased).ToScnString();
    }
}
