/*
 * Builds the rating window and its observer in two places of the scene: the window under one node,
 * the observer under another, so that it can open the window. Settings are handed over here, while
 * the game's models arrive later through the returned view. The button gets no listener here,
 * because the window attaches its own in Awake.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the rating request (its window and the component that watches for moments of progress).</summary>
public static class RateGameBuilder
{
    private static readonly Vector2 _panelSize = new(900, 1120);

    public static RateGameView Build(Node windows, Node systems, Func<string, (string Text, FontStyle Font)> icon, RateGameSettings settings)
    {
        WindowParts window = KitWindows.Centered(windows, "RateGameWindow", _panelSize, "ui.rate.title");
        HudBuilder.Glyph(window.Content, icon("star"), 220, ThemeColors.Accent).Row(ThemeSpacing.Medium, 250);
        KitControls.Text(window.Content, "Text", "ui.rate.text", ThemeFonts.Body, ThemeColors.TextMuted).Row(300, 110)
            .GetComponent<Label>()!.WordWrap = true;
        FormattedLocalizationTmp gems = RewardRow(window.Content, "Gems", 440, icon("gem"), "reward.gems.description");
        FormattedLocalizationTmp booster = RewardRow(window.Content, "Booster", 580, icon("booster_coin"), "reward.booster.coin.description");
        Button rate = KitControls.Button(window.Content, "Rate", "ui.rate.button", ThemeColors.Success).Row(760, ThemeSpacing.ButtonHeight, 120);

        RateGameWindow rateWindow = window.Root.AddComponent<RateGameWindow>();
        // Has to happen before the window's Awake, which reads these settings and throws without
        // them.
        rateWindow.Construct(new RateGameWindowSettings(window.Window, rate, gems, booster, settings.CountGems, settings.CountMinBooster, new TimeConvertor(), settings.Url));
        RateGameObserver observer = systems.AddComponent<RateGameObserver>();
        // Has to precede the observer's other Construct, which picks the factories to watch by
        // these ids and would find none in the initial empty list.
        observer.Construct(rateWindow, settings.TriggerFactories);
        return new RateGameView(rateWindow, observer);
    }

    /// <summary>
    /// Returns the text still without its amount, which the window fills in from the reward counts
    /// in Awake.
    /// </summary>
    private static FormattedLocalizationTmp RewardRow(Node content, string name, float top, (string Text, FontStyle Font) glyph, string key)
    {
        Image row = KitControls.Panel(content, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false).Row(top, 120, 60);
        HudBuilder.Glyph(row.Node, glyph, 72, ThemeColors.Accent).Place(new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(ThemeSpacing.Small, 0));
        FormattedLocalizationTmp text = KitControls.FormattedText(row.Node, "Amount", key, ThemeFonts.Body, ThemeColors.TextDark, bold: true,
            alignment: HorizontalAlignment.Left);
        // The left inset of 160 leaves room for the 120-wide glyph box and its offset.
        text.RectTransform.Stretch(160, 0, ThemeSpacing.Medium, 0);
        return text;
    }
}
