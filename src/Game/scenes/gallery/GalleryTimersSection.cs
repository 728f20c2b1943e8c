/*
 * Builds one card in which a single Timer feeds several displays at once: two clocks, a filling
 * and a draining bar, a pair of state panels and a closing text. Under them, SampleTable prints
 * fixed lengths of time through three convertors, one Sample per cell, without using the timer.
 * Build returns the timer without starting it; GalleryDemo starts it and restarts it after each
 * run.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.Scenes;

/// <summary>The gallery's countdown with its displays, and the time texts of a few fixed lengths in the three unit convertors.</summary>
internal static class GalleryTimersSection
{
    /// <summary>
    /// Chosen to reach different units: 200000 is 2 days 7 h 33 min 20 s, 86400 is exactly one day,
    /// 7384 is 2 h 3 min 4 s, 125 is 2 min 5 s, and 59.9 lies just under a minute.
    /// </summary>
    private static readonly double[] _samples = [200000, 86400, 7384, 125, 59.9];
    private const float _lineHeight = 64;

    public static Timer Build(Node page, GalleryContext context)
    {
        // The controls take the first 420 units, then come a heading line and one line per sample:
        // 420 + 6 × 64 = 804, plus a small margin. A new sample makes the card taller by itself.
        Node card = GalleryLayout.Card(page, "Timer · TimerDisplay · TimerProgressDisplay · TimerTextDisplay · TimerSwitch", 420 + (_samples.Length + 1) * _lineHeight + ThemeSpacing.Tight);
        Timer timer = card.AddComponent<Timer>();

        Label clock = KitControls.Label(card, "Clock", ThemeFonts.Title, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left)
            .Cell(0, 2, 0, 100);
        clock.Node.AddComponent<TimerDisplay>().Construct(timer, clock);
        Label big = KitControls.Label(card, "BigClock", ThemeFonts.Body, ThemeColors.TextMuted, bold: true, HorizontalAlignment.Right)
            .Cell(1, 2, 0, 100);
        big.Node.AddComponent<TimerDisplay>().Construct(timer, big, new BigTimeConvertor());

        ImageFillProgressBar filling = KitBars.FillBar(card, "Filling", animated: false).Row(120, ThemeSpacing.BarHeight);
        card.AddComponent<TimerProgressDisplay>().Construct(timer, filling);
        RectMaskProgressBar draining = KitBars.MaskBar(card, "Draining", animated: false).Row(190, ThemeSpacing.BarHeight);
        // Both bars follow the same timer; the reversal is what makes this one drain while the
        // other fills.
        draining.IsReverse = true;
        // Sits on a node of its own, as the card already carries the TimerProgressDisplay of the
        // filling bar.
        card.CreateChild("DrainingTimer").AddComponent<TimerProgressDisplay>().Construct(timer, draining);

        // Links the timer to the two panels: TimerSwitch is given this switch to set, and
        // EntitiesSwitcher reads it as its source.
        Switch idle = card.AddComponent<Switch>();
        card.AddComponent<TimerSwitch>().Construct(timer, idle);
        Image ready = KitControls.Panel(card, "Ready", ThemeColors.Success, ThemeRadii.Pill, shadow: false).Cell(0, 2, 270, 110);
        LocalizationTmp readyText = KitControls.Text(ready.Node, "Text", "ui.received", ThemeFonts.Body, ThemeColors.TextLight, bold: true);
        readyText.RectTransform.Stretch();
        // Takes the same cell as the ready panel on purpose, because the switcher shows one or the
        // other.
        Image running = KitControls.Panel(card, "Running", ThemeColors.PanelInset, ThemeRadii.Pill, shadow: false).Cell(0, 2, 270, 110);
        Label glyph = KitControls.Label(running.Node, "Icon", 80, ThemeColors.Primary);
        glyph.ShowIcon(context.Icons.Get("timer"));
        glyph.RectTransform.Stretch();
        EntitiesSwitcher states = card.AddComponent<EntitiesSwitcher>();
        states.Source = idle;
        states.EntitiesOn = [ready.Node];
        states.EntitiesOff = [running.Node];

        LocalizationTmp closing = KitControls.Text(card, "Closing", "calendar.collect", ThemeFonts.Body, ThemeColors.TextDark, bold: true);
        closing.Cell(1, 2, 270, 110);
        closing.Node.AddComponent<TimerTextDisplay>().Construct(timer, closing, "ui.received");
        // Needs the Label on the same node as the localized text, so the countdown and the closing
        // text are written in one place.
        Label closingClock = closing.GetComponent<Label>()!;
        closing.Node.AddComponent<TimerDisplay>().Construct(timer, closingClock, new SecondsConvertor(CultureInfo.InvariantCulture));

        // The controls above end at 270 + 110 = 380, which leaves a gap of 40.
        SampleTable(card, 420);
        return timer;
    }

    private static void SampleTable(Node card, float top)
    {
        // The order must match the column numbers 1 to 3 passed to Sample below; the sample rows
        // also assume four columns.
        string[] headings = ["seconds", nameof(TimeConvertor), nameof(BigTimeConvertor), nameof(SingleTimeConvertor)];
        for (int column = 0; column < headings.Length; column++)
        {
            Label heading = KitControls.Label(card, "Heading" + column, ThemeFonts.Caption, ThemeColors.TextMuted, bold: true);
            heading.Text = headings[column];
            heading.Cell(column, headings.Length, top, _lineHeight);
        }
        for (int row = 0; row < _samples.Length; row++)
        {
            // Skips the heading line: the first sample sits at 420 + 64 = 484, the fifth at 420 +
            // 5 × 64 = 740.
            float y = top + (row + 1) * _lineHeight;
            Label seconds = KitControls.Label(card, "Seconds" + row, ThemeFonts.Small, ThemeColors.TextDark).Cell(0, 4, y, _lineHeight);
            // Invariant, so 59.9 keeps its point in every language.
            seconds.Text = _samples[row].ToString(CultureInfo.InvariantCulture);
            Sample(card, "Two" + row, new TimeConvertor(), _samples[row], 1, y);
            Sample(card, "Three" + row, new BigTimeConvertor(), _samples[row], 2, y);
            Sample(card, "Single" + row, new SingleTimeConvertor(), _samples[row], 3, y);
        }
    }

    private static void Sample(Node card, string name, ITimeConvertor convertor, double seconds, int column, float top)
    {
        Label label = KitControls.Label(card, name, ThemeFonts.Small, ThemeColors.TextDark, bold: true).Cell(column, 4, top, _lineHeight);
        label.Node.AddComponent<TimeTextSample>().Construct(label, convertor, seconds);
    }
}
