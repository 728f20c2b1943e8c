using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The look of the reward widgets: a stack for the lines, a calculated reward line and a fixed reward slot.</summary>
public static class RewardLayout
{
    public const float LineHeight = 124;
    public const float SlotHeight = 150;
    private const float _iconSize = 96;

    /// <summary>An empty node from <paramref name="top"/> down to <paramref name="bottom"/> of its parent that stacks its children.</summary>
    public static Node Stack(Node parent, string name, float top, float bottom)
    {
        Node node = parent.CreateChild(name);
        node.RectTransform.Stretch(0, top, 0, bottom);
        VerticalLayout layout = node.AddComponent<VerticalLayout>();
        layout.Spacing = ThemeSpacing.Tight;
        return node;
    }

    /// <summary>
    /// Makes a kit window's panel follow a stack made by <see cref="Stack"/> that sits <paramref name="top"/> below the
    /// content's top and <paramref name="bottom"/> above its bottom.
    /// </summary>
    public static void FitPanel(WindowParts window, Node stack, float top, float bottom, float rowHeight, int minimumRows)
    {
        float around = ThemeSpacing.HeaderHeight + 2 * ThemeSpacing.Medium + top + bottom;
        window.Panel.AddComponent<PanelHeightFit>().Construct(stack.GetComponent<VerticalLayout>()!, around, rowHeight + ThemeSpacing.Tight, minimumRows);
    }

    /// <summary>A reward line: the entry's icon and its description with the amount.</summary>
    public static RewardOfferItem Line(Node parent, string name, IconGlyphs icons)
    {
        Image row = Row(parent, name, LineHeight);
        Label icon = Icon(row.Node);
        FormattedLocalizationTmp description = KitControls.FormattedText(row.Node, "Description", "", ThemeFonts.Body, ThemeColors.TextDark,
            bold: true, HorizontalAlignment.Left);
        description.RectTransform.Stretch(_iconSize + 2 * ThemeSpacing.Small, 0, ThemeSpacing.Small, 0);
        RewardOfferItem item = row.Node.AddComponent<RewardOfferItem>();
        item.Construct(icon, description, icons);
        return item;
    }

    /// <summary>A fixed reward slot: the entry's icon, its title and the amount credited.</summary>
    public static FreeCalendarRewardItem Slot(Node parent, string name, IconGlyphs icons)
    {
        Image row = Row(parent, name, SlotHeight);
        Label icon = Icon(row.Node);
        float left = _iconSize + 2 * ThemeSpacing.Small;
        LocalizationTmp title = KitControls.Text(row.Node, "Name", "", ThemeFonts.Small, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left);
        title.RectTransform.Stretch(left, ThemeSpacing.Tight, ThemeSpacing.Small, SlotHeight / 2);
        FormattedLocalizationTmp reward = KitControls.FormattedText(row.Node, "Reward", "", ThemeFonts.Body, ThemeColors.TextDark,
            bold: true, HorizontalAlignment.Left);
        reward.RectTransform.Stretch(left, SlotHeight / 2 - ThemeSpacing.Tight, ThemeSpacing.Small, ThemeSpacing.Tight);
        FreeCalendarRewardItem item = row.Node.AddComponent<FreeCalendarRewardItem>();
        item.Construct(icon, title, reward, icons);
        return item;
    }

    /// <summary>A picture of the icon font, sized for a card.</summary>
    public static Label Glyph(Node parent, string name, (string Text, Engine.Rendering.FontStyle Font) glyph, float size, Engine.Mathematics.Color32 color)
    {
        Label label = KitControls.Label(parent, name, size, color);
        label.Font = glyph.Font;
        label.Text = glyph.Text;
        label.WordWrap = false;
        return label;
    }

    private static Image Row(Node parent, string name, float height)
    {
        Image row = KitControls.Panel(parent, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        row.RectTransform.SizeDelta = new Vector2(0, height);
        return row;
    }

    private static Label Icon(Node row)
    {
        Label icon = KitControls.Label(row, "Icon", 80, ThemeColors.Accent);
        icon.WordWrap = false;
        icon.Place(new Vector2(0, 0.5f), new Vector2(_iconSize, _iconSize), new Vector2(ThemeSpacing.Small, 0));
        return icon;
    }
}
