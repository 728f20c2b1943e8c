/*
 * Assembles the node trees and wires them to the components that run them, holding no state of its
 * own. Build returns a window that has its settings but not yet its reward calculator and accrual;
 * the caller supplies those through the other Construct before the window is opened.
 * BuildPresentor needs that window, so Build comes first.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>Lays out the timed-offer window (picture, reward lines, take button) and the main screen's offer icon.</summary>
public static class OfferWindowBuilder
{
    private const float _pictureHeight = 190;
    private static readonly Vector2 _panelSize = new(940, 1180);

    public static OfferWindow Build(Node parent, IconGlyphs icons, PurchasedOfferWindow purchasedOfferWindow)
    {
        WindowParts parts = KitWindows.Centered(parent, "OfferWindow", _panelSize, titleKey: null);
        Node content = parts.Content;
        Image halo = KitControls.Panel(content, "Picture", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        halo.Place(new Vector2(0.5f, 0), new Vector2(_pictureHeight, _pictureHeight));
        // The glyph is a starting picture; OfferWindow.Open shows the offer's own icon in this
        // label.
        Label picture = RewardLayout.Glyph(halo.Node, "Icon", icons.Get("offer_daily"), 120, ThemeColors.TextLight);
        picture.RectTransform.Stretch();
        // The lines start one gap below the 190-high picture and end one gap above the take
        // button. FitPanel gets the same two insets as the stack, so a change here reaches both.
        float linesTop = _pictureHeight + ThemeSpacing.Medium;
        float linesBottom = ThemeSpacing.ButtonHeight + ThemeSpacing.Medium;
        Node lines = RewardLayout.Stack(content, "Items", linesTop, linesBottom);
        RewardLayout.FitPanel(parts, lines, linesTop, linesBottom, RewardLayout.LineHeight, 2);

        Button take = KitControls.Button(content, "Take", "ui.take", ThemeColors.Success);
        take.Place(new Vector2(0.5f, 1), new Vector2(520, ThemeSpacing.ButtonHeight));
        // OfferWindow listens to this component's Purchased event and not to the button, so the
        // way of paying can change without touching the window.
        ButtonPurchase takeSource = take.Node.AddComponent<ButtonPurchase>();
        takeSource.Construct(take);

        OfferWindow window = parts.Root.AddComponent<OfferWindow>();
        window.Construct(new OfferWindowSettings(parts.Window, picture, PurchasedOfferWindowBuilder.TitleOf(parts), lines,
            (parentItems, name) => RewardLayout.Line(parentItems, name, icons), takeSource, purchasedOfferWindow, icons));
        return window;
    }

    /// <summary>The main screen's icon of the daily offer with its countdown, in slot <paramref name="index"/> of the reward column.</summary>
    public static TempOfferPresentor BuildPresentor(Node buttons, OfferWindow offerWindow, IconGlyphs icons, int index)
    {
        MainScreenButtonParts parts = MainScreenButton.Build(buttons, "OfferIcon", icons.Get("offer_daily"), ThemeColors.Accent, index);
        // One timer serves both the caption's display and the presentor, which starts it with the
        // offer's end time and destroys the icon's node when it stops.
        Timer timer = parts.Node.AddComponent<Timer>();
        TimerDisplay display = parts.Caption.Node.AddComponent<TimerDisplay>();
        display.Construct(timer, parts.Caption, new TimeConvertor());
        TempOfferPresentor presentor = parts.Node.AddComponent<TempOfferPresentor>();
        presentor.Construct(offerWindow, parts.Icon, timer, parts.Button, icons);
        return presentor;
    }
}
