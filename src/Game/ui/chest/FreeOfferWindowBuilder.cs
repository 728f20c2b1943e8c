/*
 * Builds the chest window from top to bottom, then the main screen button, and joins the two
 * through a checker. The window gets only its layout settings here; its rewards and game data come
 * through its other Construct, which must be called before it is opened. The returned view exposes
 * the parts that still need such wiring.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the daily chest: its window (picture, description, reward lines, video button) and the main screen's button.</summary>
public static class FreeOfferWindowBuilder
{
    private const float _pictureSize = 200;
    private static readonly Vector2 _panelSize = new(940, 1240);

    public static FreeOfferView Build(Node windows, Node buttons, IconGlyphs icons, int buttonIndex)
    {
        WindowParts parts = KitWindows.Centered(windows, "FreeOfferWindow", _panelSize, titleKey: null);
        Node content = parts.Content;
        Image halo = KitControls.Panel(content, "Picture", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        halo.Place(new Vector2(0.5f, 0), new Vector2(_pictureSize, _pictureSize));
        Label picture = RewardLayout.Glyph(halo.Node, "Icon", icons.Get("chest"), 130, ThemeColors.TextLight);
        picture.RectTransform.Stretch();
        KitControls.Text(content, "Description", "chest.daily.description", ThemeFonts.Small, ThemeColors.TextMuted)
            .Row(_pictureSize + ThemeSpacing.Small, 70);
        // The description runs from 200 + Small to 270 + Small, so the lines start below it at
        // 310.
        float linesTop = _pictureSize + 110;
        // Keeps the bottom strip free for the video button and a gap above it.
        float linesBottom = ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;
        Node lines = RewardLayout.Stack(content, "Items", linesTop, linesBottom);
        RewardLayout.FitPanel(parts, lines, linesTop, linesBottom, RewardLayout.LineHeight, 2);
        AdsRewardSource open = AdsRewardButtons.Build(content, "Open", "ui.watch_ad", new Vector2(0.5f, 1), new Vector2(620, ThemeSpacing.ButtonHeight));

        FreeOfferWindow window = parts.Root.AddComponent<FreeOfferWindow>();
        // The window calls this delegate for each entry of an offer, so lines are made on opening
        // and none exist after the build.
        window.Construct(new FreeOfferWindowSettings(parts.Window, picture, PurchasedOfferWindowBuilder.TitleOf(parts), lines,
            (parentItems, name) => RewardLayout.Line(parentItems, name, icons), open, icons));

        MainScreenButtonParts button = MainScreenButton.Build(buttons, "ChestButton", icons.Get("chest"), ThemeColors.Success, buttonIndex);
        button.Caption.Node.Parent!.SetActive(false);
        // The checker has a node of its own beside the button, so switching the button's node off
        // does not disable the checker with it.
        FreeOfferChecker checker = buttons.CreateChild("ChestChecker").AddComponent<FreeOfferChecker>();
        checker.Construct(window, button.Node, button.Button);
        return new FreeOfferView(window, open, checker, button.Node);
    }
}
