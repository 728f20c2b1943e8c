using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Shows "+n", the levels the upgrade button buys now; the text is made again only when the count changes.</summary>
public sealed class UpgradeCountText : Component
{
    private MultipleUpgradeButton? _button;
    private Label? _text;
    private int _shown = -1;

    public void Setup(MultipleUpgradeButton button, Label text)
    {
        _button = button;
        _text = text;
    }

    protected override void LateUpdate()
    {
        int count = _button!.MultiplierValue;
        if (count == _shown) return;
        _shown = count;
        _text!.Text = "+" + count.ToString(CultureInfo.InvariantCulture);
    }
}
