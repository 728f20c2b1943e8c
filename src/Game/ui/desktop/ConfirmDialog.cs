using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Asks before something that cannot be undone: a centred window with the question and Yes / No. Yes closes the
/// window and then does the thing; No, the close button, a click beside it or Escape close it and do nothing.
/// </summary>
public sealed class ConfirmDialog : Component
{
    private Window? _window;
    private FormattedLocalizationTmp? _question;
    private Action? _onYes;

    public bool IsAsking => _window is { Node.ActiveSelf: true } && _onYes is not null;

    public void Construct(Window window, FormattedLocalizationTmp question, Button yes, Button no)
    {
        _window = window;
        _question = question;
        yes.OnClick.AddListener(Confirm);
        no.OnClick.AddListener(Decline);
        window.Closed += _ => _onYes = null;
    }

    /// <summary>Shows the question of <paramref name="key"/> (filled with <paramref name="value"/>) and runs <paramref name="onYes"/> on Yes.</summary>
    public void Ask(string key, string? value, Action onYes)
    {
        _question!.SetKey(key);
        _question.SetValue(value);
        _onYes = onYes;
        _window!.Open();
    }

    private void Confirm()
    {
        Action? yes = _onYes;
        _onYes = null;
        _window!.Close();
        yes?.Invoke();
    }

    private void Decline()
    {
        _onYes = null;
        _window!.Close();
    }

    /// <summary>The dialog's window, built last so that it opens above every other window.</summary>
    public static ConfirmDialog Build(Node windows)
    {
        WindowParts window = KitWindows.Centered(windows, "ConfirmWindow", new Vector2(900, 640), "ui.confirm");
        FormattedLocalizationTmp question = KitControls.FormattedText(window.Content, "Question", "ui.confirm", ThemeFonts.Body, ThemeColors.TextDark, bold: true);
        question.Row(ThemeSpacing.Medium, 220);
        question.GetComponent<Label>()!.WordWrap = true;
        Vector2 size = new(380, ThemeSpacing.ButtonHeight);
        Button yes = KitControls.Button(window.Content, "Yes", "ui.confirm.yes", ThemeColors.Success).Place(Vector2.Zero, size, new Vector2(30, 300));
        Button no = KitControls.Button(window.Content, "No", "ui.confirm.no", ThemeColors.TextMuted).Place(new Vector2(1, 0), size, new Vector2(-30, 300));
        ConfirmDialog dialog = window.Root.AddComponent<ConfirmDialog>();
        dialog.Construct(window.Window, question, yes, no);
        return dialog;
    }
}
