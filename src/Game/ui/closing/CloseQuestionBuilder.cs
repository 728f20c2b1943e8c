using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The window shown before the game closes: the offline preview, then Quit and Stay.</summary>
public static class CloseQuestionBuilder
{
    public const string WindowName = "CloseWindow";
    private const float _width = 1100;
    private const float _buttonsHeight = ThemeSpacing.ButtonHeight + 2 * ThemeSpacing.Medium;
    private const float _titleAllowance = 200;
    private const float _previewTitleHeight = 70;
    private static readonly Vector2 _buttonSize = new(380, ThemeSpacing.ButtonHeight);

    /// <param name="calculator">The calculator that pays a real absence, on the game's clock.</param>
    public static CloseQuestion Build(Node windows, IconGlyphs icons, OfflineEarningsCalculator calculator, OfflineEarnings offlineEarnings, DesktopSettings settings)
    {
        Vector2 size = new(_width, OfflinePreviewBuilder.Height + _buttonsHeight + _titleAllowance);
        WindowParts window = KitWindows.Centered(windows, WindowName, size, "ui.close.title");
        Node previewArea = window.Content.CreateChild("Preview");
        previewArea.RectTransform.Stretch(0, 0, 0, _buttonsHeight);
        KitControls.Text(previewArea, "Title", "ui.offline.preview.title", ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left)
            .Row(0, _previewTitleHeight).GetComponent<Label>()!.OneLine();
        OfflinePreviewBuilder.Fill(previewArea, icons, calculator, offlineEarnings);

        Button quit = KitControls.Button(window.Content, "Quit", "ui.close.quit", ThemeColors.Danger)
            .Place(new Vector2(0, 1), _buttonSize, new Vector2(30, -ThemeSpacing.Medium));
        Button stay = KitControls.Button(window.Content, "Stay", "ui.close.stay", ThemeColors.Success)
            .Place(new Vector2(1, 1), _buttonSize, new Vector2(-30, -ThemeSpacing.Medium));

        // on a node that stays active, so the question is asked while its window is closed
        CloseQuestion question = windows.CreateChild("CloseQuestion").AddComponent<CloseQuestion>();
        question.Construct(window.Window, quit, stay, settings);
        return question;
    }
}
