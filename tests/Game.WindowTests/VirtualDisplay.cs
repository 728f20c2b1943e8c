using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>
/// The X display the window tests open their windows on: the session's own when DISPLAY is set, otherwise a private
/// Xvfb server (1600×1400, 24-bit colour) started once for all window tests and stopped after them.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan _startLimit = TimeSpan.FromSeconds(30);
    private readonly Process? _server;

    public VirtualDisplay()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(display))
        {
            Name = display;
            return;
        }
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", "1600x1400x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        try
        {
            _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException("DISPLAY is not set and Xvfb is missing: run scripts/install-window-deps.sh", error);
        }
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Task<string?> number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(_startLimit) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not report its display number");
        }
        Name = ":" + number.Result.Trim();
    }

    /// <summary>The value for DISPLAY, e.g. ":1".</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (_server is null) return;
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
