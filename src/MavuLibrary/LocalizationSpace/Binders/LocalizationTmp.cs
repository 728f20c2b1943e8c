/*
 * Keeps a label in step with the language: waking subscribes Render to the running service and
 * draws once, later language changes call it again, and destruction unsubscribes.
 */
using Engine;
using Engine.UI;

namespace MavuLibrary.LocalizationSpace;

/// <summary>Shows the text of a key on the label of its node, in the current language.</summary>
public sealed class LocalizationTmp : Component
{
    private string? _keyLocalization;
    private Label? _tmp;
    private ILocalization? _localization;

    public string? Key => _keyLocalization;

    private Label Tmp => _tmp ??= GetComponent<Label>()
        ?? throw new InvalidOperationException($"LocalizationTmp on '{Node.Path}' needs a label on its node");

    /// <summary>Shows <paramref name="key"/>'s text from now on.</summary>
    public void SetKey(string? key)
    {
        // Before Awake the key is only stored; the first Render picks it up.
        _keyLocalization = key;
        if (IsAwakeWithService) Render(_localization!);
    }

    protected override void Awake()
    {
        _localization = Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += Render;
        Render(_localization);
    }

    protected override void OnDestroy()
    {
        // Unsubscribes through the stored service, because Localization.Instance answers null once
        // the application quits.
        if (_localization is not null) _localization.OnChangeLanguage -= Render;
    }

    private bool IsAwakeWithService => _localization is not null;

    private void Render(ILocalization localization) => Tmp.Text = localization.GetValue(_keyLocalization) ?? string.Empty;
}
