using Engine.UI;

namespace Game.UI;

/// <summary>Shows a large number in the short text (1.23K).</summary>
public sealed class DoubleValueDisplay : ValueDisplay<double>
{
    protected override void Render(Label label, double value) => label.ShowAmount(value);
}
