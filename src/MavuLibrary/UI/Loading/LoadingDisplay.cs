/*
 * Shows a fraction from 0 to 1 as a bar and a whole percentage; LoadingWindow calls Render as the
 * load advances, after Construct has supplied both controls.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>The loading bar and its percentage.</summary>
public sealed class LoadingDisplay : Component
{
    private static readonly string[] _percentTexts = BuildPercentTexts();

    private ProgressBar? _progressBar;
    private Label? _textProgress;
    private int _shownPercent = -1;

    public void Construct(ProgressBar progressBar, Label textProgress)
    {
        _progressBar = progressBar;
        _textProgress = textProgress;
    }

    public void Render(float value)
    {
        // The bar is set before the early return below, so it also moves between whole percents.
        _progressBar!.SetValue(value);
        // The cast drops the fraction: 0.999 shows 99%, and 100% waits for a full 1.
        int percent = (int)(value * 100);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        _textProgress!.Text = percent is >= 0 and <= 100
            ? _percentTexts[percent]
            : string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
    }

    /// <summary>
    /// The bar may still be null if Awake runs before Construct.
    /// </summary>
    protected override void Awake() => _progressBar?.ResetValue(0);

    private static string[] BuildPercentTexts()
    {
        string[] texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = string.Format(CultureInfo.InvariantCulture, "{0}%", i);
        return texts;
    }
}
