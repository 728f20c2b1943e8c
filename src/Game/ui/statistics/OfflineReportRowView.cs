/*
 * Holds the labels of one report line and overwrites them all on every Show, so a row can serve a
 * different resource in the next report.
 */
using Game.Data;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>One resource in the offline report: its picture and name, the units made and the coins they sold for.</summary>
public sealed class OfflineReportRowView : LayoutItem
{
    private Label? _icon;
    private LocalizationTmp? _name;
    private Label? _made;
    private Label? _sold;

    public string MadeText => _made?.Text ?? string.Empty;

    public string SoldText => _sold?.Text ?? string.Empty;

    public void Construct(Label icon, LocalizationTmp name, Label made, Label sold)
    {
        _icon = icon;
        _name = name;
        _made = made;
        _sold = sold;
    }

    /// <summary>
    /// Construct must have run. The format is the localized text itself, not its key.
    /// </summary>
    public void Show(OfflineReportRow row, IconGlyphs icons, string madeFormat)
    {
        CraftResourceConfig config = row.Factory.Resource.Config;
        _icon!.ShowIcon(icons.Get(config.Icon));
        _name!.SetKey(config.Name);
        _made!.Text = LocalizedFormat.Apply(madeFormat, row.Units.ToScnString());
        _sold!.Text = row.Coins.ToScnString();
        // Rows are built hidden, and hidden again when a report is shorter, so each Show has to
        // switch its row back on.
        Node.SetActive(true);
    }
}
