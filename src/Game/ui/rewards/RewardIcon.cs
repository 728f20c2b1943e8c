using Engine.UI;
using Game.Platform;

namespace Game.UI;

/// <summary>Puts a picture of the icon font, named by a record, on a label.</summary>
public static class RewardIcon
{
    public static void Show(Label label, IconGlyphs icons, string name)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(icons);
        (string text, Engine.Rendering.FontStyle font) = icons.Get(name);
        label.Font = font;
        label.Text = text;
    }
}
