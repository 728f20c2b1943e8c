/*
 * Assembles the window from kit parts, with a stack of slots whose content drives the panel's
 * height, and attaches a PurchasedOfferWindow to the root. The slots are built without an entry;
 * PurchasedOfferWindow.Open later sets the title, fills the slots and hides the unused ones.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the window that lists what an offer gave: a heading, four reward slots and an OK button.</summary>
public static class PurchasedOfferWindowBuilder
{
    public const int SlotCount = 4;
    private const float _slotsTop = 110;
    private static readonly Vector2 _panelSize = new(900, 1250);

    public static PurchasedOfferWindow Build(Node parent, IconGlyphs icons)
    {
        // No fixed title key, because Open puts the offer's name on the label that TitleOf finds.
        WindowParts parts = KitWindows.Centered(parent, "PurchasedOfferWindow", _panelSize, titleKey: null);
        Node content = parts.Content;
        KitControls.Text(content, "Received", "ui.received", ThemeFonts.Heading, ThemeColors.TextMuted).Row(0, 90);
        float slotsBottom = ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;
        Node stack = RewardLayout.Stack(content, "Items", _slotsTop, slotsBottom);
        // Takes the same top and bottom as the stack, since the panel's height is the stack's
        // content plus these margins; differing values would leave a gap or an overlap. The last
        // argument keeps room for at least one slot.
        RewardLayout.FitPanel(parts, stack, _slotsTop, slotsBottom, RewardLayout.SlotHeight, 1);
        FreeCalendarRewardItem[] slots = new FreeCalendarRewardItem[SlotCount];
        for (int i = 0; i < SlotCount; i++) slots[i] = RewardLayout.Slot(stack, $"Item{i + 1}", icons);
        Button ok = KitControls.Button(content, "Ok", "ui.ok", ThemeColors.Success);
        ok.Place(new Vector2(0.5f, 1), new Vector2(480, ThemeSpacing.ButtonHeight));
        ok.OnClick.AddListener(parts.Window.Close);
        ok.OnClick.AddListener(GameSounds.PlayCollect);

        PurchasedOfferWindow window = parts.Root.AddComponent<PurchasedOfferWindow>();
        window.Construct(parts.Window, TitleOf(parts), slots);
        return window;
    }

    /// <summary>The localized title in a kit window's header.</summary>
    public static LocalizationTmp TitleOf(WindowParts parts) =>
        parts.Panel.Find("Header/Title")?.GetComponent<LocalizationTmp>()
        ?? throw new InvalidOperationException($"Window '{parts.Root.Path}' has no title in its header");
}
