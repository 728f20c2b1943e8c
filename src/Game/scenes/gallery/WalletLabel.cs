using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Scenes;

/// <summary>Shows the gallery's demo coins; the text is built only when the amount changes.</summary>
public sealed class WalletLabel : Component
{
    private DoubleCurrency? _wallet;
    private Label? _label;

    public void Construct(DoubleCurrency wallet, Label label)
    {
        _wallet = wallet;
        _label = label;
    }

    protected override void OnEnable()
    {
        _wallet!.ValueChanged += Render;
        Render(_wallet.Value);
    }

    protected override void OnDisable() => _wallet!.ValueChanged -= Render;

    private void Render(double coins) => _label!.Text = Math.Floor(coins).ToString("N0", CultureInfo.InvariantCulture);
}
