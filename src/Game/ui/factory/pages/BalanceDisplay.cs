/*
 * Binds a label to one balance while the component is enabled; Construct may swap the balance
 * later and rebinds at once if the component is enabled.
 */
using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>A balance as large-number text, kept up to date while shown.</summary>
public sealed class BalanceDisplay : Component
{
    private IValue<double>? _balance;
    private ValueBinding<double> _binding;

    public Label? Text { get; set; }

    public void Construct(IValue<double> balance)
    {
        _binding.Dispose();
        _balance = balance;
        if (IsActiveAndEnabled) OnEnable();
    }

    protected override void OnEnable()
    {
        if (_balance is null) return;
        // Releases any earlier binding before its handle is overwritten.
        _binding.Dispose();
        _binding = _balance.Bind(Render, runNow: true);
    }

    protected override void OnDisable() => _binding.Dispose();

    private void Render(double value)
    {
        if (Text is not null) Text.Text = value.ToScnString();
    }
}
