using System.Globalization;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>The loading bar and its percentage.</summary>
public sealed class LoadingDisplay : Component
{
    private ProgressBar? _progressBar;
    private Label? _textProgress;
    private int _shownPercent = -1;

    public void Setup(ProgressBar progressBar, Label textProgress)
    {
        _progressBar = progressBar;
        _textProgress = textProgress;
    }

    public void Render(float value)
    {
        _progressBar!.SetValue(value);
        int percent = (int)(value * 100);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        _textProgress!.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
    }

    protected override void Awake() => _progressBar?.ResetValue(0);
}
