using Engine;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The built-factory list: a slide-up panel with one card per built factory. Call
/// <see cref="PurchasedResourceWindow.Construct"/> from the scene's composition root.
/// </summary>
public static class PurchasedWindowBuilder
{
    public const string TitleKey = "ui.factories";
    public const float PanelHeight = 1980;

    public static PurchasedWindowParts Build(Node parent, IconGlyphs icons)
    {
        SlidePanel panel = SlidePanelBuilder.Build<Window>(parent, "FactoriesWindow", PanelHeight, TitleKey);
        ScrollList list = ScrollListBuilder.Build(panel.Content, 0);
        PurchasedResourceWindow window = panel.Root.AddComponent<PurchasedResourceWindow>();
        window.RowTemplate = row => PurchasedRowBuilder.Build(row, icons);
        window.ParentItems = list.Content;
        window.LayoutGroupDisplay = list.Display;
        return new PurchasedWindowParts(panel, window, list);
    }
}

/// <summary>What <see cref="PurchasedWindowBuilder"/> made.</summary>
public sealed record PurchasedWindowParts(SlidePanel Panel, PurchasedResourceWindow List, ScrollList Rows);
