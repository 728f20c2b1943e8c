using System.Globalization;

namespace EconomySimulator.Simulation;

/// <summary>
/// Progress on stderr: a bar redrawn in place when stderr is a terminal, otherwise a plain percentage line
/// every ten percent. Quiet runs report nothing.
/// </summary>
public sealed class ConsoleProgress : ISimulationProgress
{
    private const int _barWidth = 40;

    private readonly TextWriter _error;
    private readonly bool _isTerminal;
    private readonly bool _quiet;
    private int _lastShown = -1;

    public ConsoleProgress(TextWriter error, bool isTerminal, bool quiet)
    {
        _error = error;
        _isTerminal = isTerminal;
        _quiet = quiet;
    }

    public void Report(double fraction)
    {
        if (_quiet)
            return;
        int percent = (int)Math.Floor(Math.Clamp(fraction, 0, 1) * 100);
        int step = _isTerminal ? percent : percent / 10 * 10;
        if (step == _lastShown)
            return;
        _lastShown = step;
        if (_isTerminal)
        {
            int filled = percent * _barWidth / 100;
            _error.Write(string.Create(CultureInfo.InvariantCulture, $"\r[{new string('#', filled)}{new string('.', _barWidth - filled)}] {percent,3}%"));
        }
        else
        {
            _error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"simulated {step}%"));
        }
    }

    public void Finish()
    {
        if (!_quiet && _isTerminal)
            _error.WriteLine();
    }
}
