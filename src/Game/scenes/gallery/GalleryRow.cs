using Engine.UI;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>A row of the gallery's long list: counts how often it came into view, shown on its label.</summary>
public sealed class GalleryRow : LayoutItem
{
    private Label? _label;
    private int _number;

    public int TimesShown { get; private set; }

    public void Construct(int number, Label label)
    {
        _number = number;
        _label = label;
    }

    protected override void OnRowShown()
    {
        TimesShown++;
        if (_label is not null) _label.Text = "#" + _number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
