using Engine;
using Engine.UI;

namespace MavuLibrary.LocalizationSpace;

/// <summary>
/// Shows a localized format ("Level {0}") filled with up to three values on the label of its node. Values set before
/// the component wakes are kept for its first render; a change of language re-formats with the same values.
/// </summary>
public sealed class FormattedLocalizationTmp : Component
{
    private string? _keyLocalization;
    private Label? _tmp;
    private string? _text;
    private string?[]? _values;
    private char[] _argument = [];
    private int _argumentLength = -1;
    private ILocalization? _localization;

    public string? Key => _keyLocalization;

    public void SetKey(string? key)
    {
        _keyLocalization = key;
        if (_localization is not null) Render(_localization);
    }

    public void SetValue(string? value1) => SetValues([value1]);

    /// <summary>
    /// Fills a one-value format ("{0} in stock") from characters kept in a buffer of its own: a value set every frame
    /// allocates nothing while its text stays the same.
    /// </summary>
    public void SetValue(ReadOnlySpan<char> value)
    {
        if (_argument.Length < value.Length) _argument = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(_argument);
        _argumentLength = value.Length;
        _values = null;
        if (_tmp is not null && _localization is not null) RenderArgument();
    }

    public void SetValue(string? value1, string? value2) => SetValues([value1, value2]);

    public void SetValue(string? value1, string? value2, string? value3) => SetValues([value1, value2, value3]);

    protected override void Awake()
    {
        _tmp = GetComponent<Label>()
            ?? throw new InvalidOperationException($"FormattedLocalizationTmp on '{Node.Path}' needs a label on its node");
        _localization = Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += Render;
        Render(_localization);
    }

    protected override void OnDestroy()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= Render;
    }

    private void SetValues(string?[] values)
    {
        _values = values;
        _argumentLength = -1;
        if (_tmp is not null && _localization is not null) _tmp.Text = LocalizedFormat.Apply(_text, _values);
    }

    private void Render(ILocalization localization)
    {
        _text = localization.GetValue(_keyLocalization);
        if (_argumentLength >= 0)
        {
            RenderArgument();
            return;
        }
        _tmp!.Text = _values is null ? _text ?? string.Empty : LocalizedFormat.Apply(_text, _values);
    }

    /// <summary>Puts the buffered value in place of the format's one "{0}"; any other format goes through the general formatter.</summary>
    private void RenderArgument()
    {
        const string slot = "{0}";
        const int maxChars = 256;
        ReadOnlySpan<char> argument = _argument.AsSpan(0, _argumentLength);
        string format = _text ?? string.Empty;
        int at = format.IndexOf(slot, StringComparison.Ordinal);
        int length = format.Length - slot.Length + argument.Length;
        if (at < 0 || length > maxChars || format.AsSpan(0, at).IndexOfAny('{', '}') >= 0 || format.AsSpan(at + slot.Length).IndexOfAny('{', '}') >= 0)
        {
            _tmp!.Text = LocalizedFormat.Apply(format, argument.ToString());
            return;
        }
        Span<char> text = stackalloc char[length];
        format.AsSpan(0, at).CopyTo(text);
        argument.CopyTo(text[at..]);
        format.AsSpan(at + slot.Length).CopyTo(text[(at + argument.Length)..]);
        _tmp!.SetText(text);
    }
}
