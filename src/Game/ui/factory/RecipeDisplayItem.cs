using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Game.UI;

/// <summary>One recipe line: the input's picture and how many units a cycle takes at the factory's level ("x10").</summary>
public sealed class RecipeDisplayItem : Component
{
    private Label? _icon;
    private Label? _tmpCount;
    private int _countPerOnce;

    public void Construct(Label icon, Label count)
    {
        _icon = icon;
        _tmpCount = count;
    }

    public void Construct((string Text, FontStyle Font) icon, int countPerOnce, int level)
    {
        _icon!.Text = icon.Text;
        _icon.Font = icon.Font;
        _countPerOnce = countPerOnce;
        Render(level);
    }

    public void Render(int level) => _tmpCount!.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", (long)level * _countPerOnce);
}
