/*
 * Appends seven setting rows to an existing settings window and keeps them in step with
 * DesktopSettings. The static builder measures the rows already there, adds its own, enlarges the
 * panel and gives the controls to a DesktopSettingsView. That view starts working when its second
 * Construct receives the settings: presses change the settings, and the Changed event leads back
 * to Render, which redraws the controls. Because of this loop, changes made elsewhere, such as by
 * a hotkey, show up here too.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Adds the desktop settings to the settings window as rows of their own below the ones it has (the window grows to
/// hold them): number notation, the two confirmations, interface scale, fullscreen, the frame-rate cap and the
/// question before closing.
/// </summary>
public static class DesktopSettingsRows
{
    public const float RowHeight = 130;
    private const float _rowGap = ThemeSpacing.Small;
    private static readonly Vector2 _toggleSize = new(190, 96);
    /// <summary>
    /// The widest control of a row; Row also uses this width to keep the label clear of the
    /// control.
    /// </summary>
    private static readonly Vector2 _choiceSize = new(380, 104);
    private static readonly Vector2 _stepSize = new(104, 104);

    /// <param name="window">The settings window: these rows go below the rows it has.</param>
    public static DesktopSettingsView Build(WindowParts window)
    {
        Node content = window.Content;
        // Measured before any new row is added, as the new rows would otherwise count as existing
        // ones.
        float firstTop = BelowRows(content);
        // Names, keys and the rows[0] to rows[6] indexes below share one order. A new setting
        // needs an entry at the same position in both arrays, and inserting one in the middle
        // shifts the indexes after it.
        string[] names = ["Notation", "ConfirmPrestige", "ConfirmGems", "InterfaceScale", "Fullscreen", "FrameRateCap", "AskBeforeClosing"];
        string[] keys = ["ui.settings.notation", "ui.settings.confirm_prestige", "ui.settings.confirm_gems", "ui.settings.scale", "ui.settings.fullscreen", "ui.settings.fps_cap", "ui.settings.ask_before_closing"];
        Image[] rows = new Image[names.Length];
        // Each row starts one height and one gap below the last: the third, at index 2, lies at
        // firstTop + 260 + two gaps.
        for (int i = 0; i < rows.Length; i++) rows[i] = Row(content, names[i], keys[i], firstTop + i * (RowHeight + _rowGap));
        RectTransform panel = window.Panel.RectTransform;
        // Only the height grows, by 7 × 130 = 910 plus seven gaps, which is exactly the space the
        // new rows take.
        panel.SizeDelta += new Vector2(0, rows.Length * (RowHeight + _rowGap));

        Button notation = Choice(rows[0]);
        ToggleParts prestige = Toggle(rows[1]);
        ToggleParts gems = Toggle(rows[2]);
        // The scale controls are placed from the right edge inwards: the larger button (104), the
        // value (170), then the smaller button (104). Together they take 378, within the 380 that
        // the label leaves free.
        Button larger = KitControls.Button(rows[3].Node, "Larger", "ui.settings.scale.larger", ThemeColors.Primary)
            .Place(new Vector2(1, 0.5f), _stepSize, new Vector2(-ThemeSpacing.Medium, 0));
        FormattedLocalizationTmp scale = KitControls.FormattedText(rows[3].Node, "Value", "ui.settings.scale.value", ThemeFonts.Body, ThemeColors.TextDark, bold: true);
        scale.Place(new Vector2(1, 0.5f), new Vector2(170, 104), new Vector2(-ThemeSpacing.Medium - _stepSize.X, 0));
        Button smaller = KitControls.Button(rows[3].Node, "Smaller", "ui.settings.scale.smaller", ThemeColors.Primary)
            .Place(new Vector2(1, 0.5f), _stepSize, new Vector2(-ThemeSpacing.Medium - _stepSize.X - 170, 0));
        ToggleParts fullscreen = Toggle(rows[4]);
        (Button fps, Label fpsLabel) = KitControls.PlainButton(rows[5].Node, "Choose", ThemeColors.Primary, ThemeFonts.Small);
        fps.Place(new Vector2(1, 0.5f), _choiceSize, new Vector2(-ThemeSpacing.Medium, 0));
        // The plain button comes without a caption key, so this component is added to its label to
        // let Render switch between a fixed "no cap" text and one with a number.
        FormattedLocalizationTmp fpsCaption = fpsLabel.Node.AddComponent<FormattedLocalizationTmp>();
        ToggleParts askBeforeClosing = Toggle(rows[6]);

        DesktopSettingsView view = content.AddComponent<DesktopSettingsView>();
        // Gives the view its controls only; nothing reacts to a press until the settings arrive
        // through the other Construct.
        view.Construct(new DesktopSettingsControls(notation, prestige, gems, smaller, larger, scale, fullscreen, fps, fpsCaption, askBeforeClosing));
        return view;
    }

    /// <summary>Under the lowest row of the content (rows hang from its top edge).</summary>
    private static float BelowRows(Node content)
    {
        // Stays 0 when no child hangs from the top, so the first new row then starts at the
        // content's top edge.
        float bottom = 0;
        IReadOnlyList<Node> children = content.Children;
        for (int i = 0; i < children.Count; i++)
        {
            RectTransform rect = children[i].RectTransform;
            // Y counts downwards from the top here, so anchors and pivot at 0 mean that position
            // plus height is the lower edge. Children anchored otherwise, such as stretched ones,
            // are skipped because that sum would not give their lower edge.
            bool hangsFromTop = rect.AnchorMin.Y == 0 && rect.AnchorMax.Y == 0 && rect.Pivot.Y == 0;
            // The maximum makes the order of the children irrelevant. A row at 150 with height 130
            // gives 280 plus the gap, so the result already includes the space before the next
            // row.
            if (hangsFromTop) bottom = Math.Max(bottom, rect.AnchoredPosition.Y + rect.SizeDelta.Y + _rowGap);
        }
        return bottom;
    }

    private static Image Row(Node content, string name, string key, float top)
    {
        Image row = KitControls.Panel(content, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        row.Row(top, RowHeight);
        // The right inset is the widest control plus a Medium margin on both sides of it, so a
        // label stays clear of whichever control the row gets.
        KitControls.Text(row.Node, "Label", key, ThemeFonts.Small, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left)
            .RectTransform.Stretch(ThemeSpacing.Medium, 0, _choiceSize.X + 2 * ThemeSpacing.Medium, 0);
        return row;
    }

    private static ToggleParts Toggle(Image row)
    {
        ToggleParts toggle = KitToggles.Toggle(row.Node, "Toggle");
        toggle.Button.Place(new Vector2(1, 0.5f), _toggleSize, new Vector2(-ThemeSpacing.Medium, 0));
        return toggle;
    }

    /// <summary>
    /// Built with no caption key, since the text depends on the current setting; Render supplies
    /// it.
    /// </summary>
    private static Button Choice(Image row) =>
        KitControls.Button(row.Node, "Choose", null, ThemeColors.Primary, ThemeFonts.Small)
            .Place(new Vector2(1, 0.5f), _choiceSize, new Vector2(-ThemeSpacing.Medium, 0));
}

/// <summary>The controls of the desktop settings rows.</summary>
public sealed record DesktopSettingsControls(Button Notation, ToggleParts ConfirmPrestige, ToggleParts ConfirmGems, Button Smaller, Button Larger,
    FormattedLocalizationTmp Scale, ToggleParts Fullscreen, Button FrameRateCap, FormattedLocalizationTmp FrameRateCaption, ToggleParts AskBeforeClosing);

/// <summary>Shows the desktop settings in their rows and changes them on a press.</summary>
public sealed class DesktopSettingsView : Component
{
    /// <summary>The caption key of each notation, in the order of <see cref="NumberNotation"/>.</summary>
    public static readonly IReadOnlyList<string> NotationKeys = ["ui.notation.letters", "ui.notation.scientific", "ui.notation.engineering", "ui.notation.full"];

    private DesktopSettingsControls? _controls;
    private DesktopSettings? _settings;

    public void Construct(DesktopSettingsControls controls) => _controls = controls;

    /// <summary>
    /// Call once, after the controls are set: each call adds another set of listeners, and with two
    /// sets one press would flip a toggle twice, back to where it was.
    /// </summary>
    public void Construct(DesktopSettings settings)
    {
        _settings = settings;
        DesktopSettingsControls c = Controls;
        c.Notation.OnClick.AddListener(settings.NextNotation);
        c.ConfirmPrestige.Button.OnClick.AddListener(() => settings.ConfirmPrestige = !settings.ConfirmPrestige);
        c.ConfirmGems.Button.OnClick.AddListener(() => settings.ConfirmGems = !settings.ConfirmGems);
        c.Smaller.OnClick.AddListener(() => settings.ChangeScale(-1));
        c.Larger.OnClick.AddListener(() => settings.ChangeScale(1));
        c.Fullscreen.Button.OnClick.AddListener(() => settings.Fullscreen = !settings.Fullscreen);
        c.FrameRateCap.OnClick.AddListener(settings.NextFrameRateCap);
        c.AskBeforeClosing.Button.OnClick.AddListener(() => settings.AskBeforeClosing = !settings.AskBeforeClosing);
        // The listeners above change only the settings; the controls are redrawn through this
        // event, whatever the source of the change.
        settings.Changed += Render;
        // Draws the stored values at once, as no change event has come yet.
        Render();
    }

    /// <summary>
    /// The settings object can outlive this view, and without this it would go on calling Render on
    /// a destroyed component. The null check covers a view that never received settings.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_settings is not null) _settings.Changed -= Render;
    }

    private DesktopSettingsControls Controls => _controls ?? throw new InvalidOperationException($"DesktopSettingsView on '{Node.Path}' needs Construct first");

    /// <summary>
    /// Redraws every control from the settings rather than only the changed one, so it needs no
    /// knowledge of what changed. Runs only after _settings is assigned.
    /// </summary>
    private void Render()
    {
        DesktopSettings settings = _settings!;
        DesktopSettingsControls c = Controls;
        // The enum's number is the index into NotationKeys: value 1 gives
        // "ui.notation.scientific". A new notation needs a key at its own position, or this lookup
        // goes out of range.
        Caption(c.Notation).SetKey(NotationKeys[(int)settings.Notation]);
        c.ConfirmPrestige.State.TrySetState(settings.ConfirmPrestige);
        c.ConfirmGems.State.TrySetState(settings.ConfirmGems);
        c.Scale.SetValue(settings.InterfaceScalePercent.ToString(CultureInfo.InvariantCulture));
        c.Fullscreen.State.TrySetState(settings.Fullscreen);
        c.AskBeforeClosing.State.TrySetState(settings.AskBeforeClosing);
        int cap = settings.FrameRateCap;
        // A cap of 0 means no limit and has its own text; a cap of 60 uses the value text, filled
        // with "60" on the next line.
        c.FrameRateCaption.SetKey(cap == 0 ? "ui.settings.fps_cap.none" : "ui.settings.fps_cap.value");
        c.FrameRateCaption.SetValue(cap.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Relies on the button having a child named "Caption" with a LocalizationTmp; renaming that
    /// child would make this fail at run time.
    /// </summary>
    private static LocalizationTmp Caption(Button button) => button.Node.Find("Caption")!.GetComponent<LocalizationTmp>()!;
}
