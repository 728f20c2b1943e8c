/*
 * Builds two separate offers: a coin chest reached from a main screen button, and a gem pack
 * window opened by a failed spend. Each window component sits on its own window's root, while the
 * activator and the selector that bring them up sit on the systems node, so they do not depend on
 * a window being shown. Only interface parts are connected here; currencies, rewards and offer
 * sets follow through CoinChestView.Construct.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the coin chest (its window with the amount and the video or free button, the chest button of the main
/// screen and the component that brings it up) and the not-enough-gems window with the component that opens it.
/// </summary>
public static class CoinChestBuilder
{
    private static readonly Vector2 _chestPanelSize = new(900, 960);
    private static readonly Vector2 _gemsPanelSize = new(900, 920);

    public static CoinChestView Build(Node screen, Node windows, Node systems, Func<string, (string Text, FontStyle Font)> icon)
    {
        WindowParts window = KitWindows.Centered(windows, "CoinChestWindow", _chestPanelSize, "chest.coin.title");
        HudBuilder.Glyph(window.Content, icon("chest"), 260, ThemeColors.Accent).Row(ThemeSpacing.Medium, 300);
        // Rows are placed by hand from the top: this text covers 380 to 500, which leaves 80
        // before the payment button at 580.
        FormattedLocalizationTmp reward = KitControls.FormattedText(window.Content, "Reward", "chest.coin.description", ThemeFonts.Heading,
            ThemeColors.TextDark, bold: true).Row(380, 120);
        AdsRewardSource payment = AdsRewardButtons.Build(window.Content, "Payment", "ui.watch_ad", new Vector2(0.5f, 0),
            new Vector2(660, ThemeSpacing.ButtonHeight), new Vector2(0, 580));
        CoinChestOfferWindow chestWindow = window.Root.AddComponent<CoinChestOfferWindow>();
        // Needed before the component is enabled, because OnEnable subscribes to the payment
        // source given here.
        chestWindow.Construct(window.Window, reward, payment);

        Button chestButton = KitControls.IconButton(screen, "CoinChestButton", icon("chest").Text, ThemeColors.Accent,
            ThemeSpacing.CloseButtonSize * 1.2f, icon("chest").Font);
        CoinChestOfferActivator activator = systems.AddComponent<CoinChestOfferActivator>();
        // Must precede the activator's Awake, which hooks the button's click to the chest window,
        // hides the button and throws if either is missing.
        activator.Construct(chestWindow, chestButton);

        WindowParts gemsWindow = KitWindows.Centered(windows, "NotEnoughGemsWindow", _gemsPanelSize, "gems.not_enough.title");
        // This gem is only the starting picture; NotEnoughOfferWindow.Open replaces it with the
        // icon of the entry on offer.
        Label gemsIcon = HudBuilder.Glyph(gemsWindow.Content, icon("gem"), 240, new Engine.Mathematics.Color32(0xB0, 0x5C, 0xF0));
        gemsIcon.Row(ThemeSpacing.Medium, 280);
        FormattedLocalizationTmp description = KitControls.FormattedText(gemsWindow.Content, "Description", "gems.not_enough.description",
            ThemeFonts.Heading, ThemeColors.TextDark, bold: true).Row(350, 120);
        Button take = KitControls.Button(gemsWindow.Content, "Take", "ui.take", ThemeColors.Success).Row(540, ThemeSpacing.ButtonHeight, 120);
        NotEnoughOfferWindow notEnough = gemsWindow.Root.AddComponent<NotEnoughOfferWindow>();
        // The icon lookup itself is handed over, since the entry to picture is known only when a
        // spend fails.
        notEnough.Construct(gemsWindow.Window, gemsIcon, description, take, icon);
        NotEnoughOfferSelector selector = systems.AddComponent<NotEnoughOfferSelector>();
        selector.Construct(notEnough);
        return new CoinChestView(chestWindow, payment, chestButton, activator, notEnough, selector);
    }
}
