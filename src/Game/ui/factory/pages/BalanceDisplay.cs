using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>A balance as large-number text, kept up to date while shown.</summary>
public sealed class BalanceDisplay : Component
{
    private IValue<double>? _balance;

    public Label? Text { get; set; }

    public void Construct(IValue<double> balance)
    {
        if (IsActiveAndEnabled) OnDisable();
        _balance = balance;
        if (IsActiveAndEnabled) OnEnable();
    }

    protected override void OnEnable()
    {
        if (_balance is null) return;
        _balance.ValueChanged += Render;
        Render(_balance.Value);
    }

    protected override void OnDisable()
    {
        if (_balance is not null) _balance.ValueChanged -= Render;
    }

    private void Render(double value)
    {
        if (Text is not null) Text.Text = value.ToScnString();
    }
}
