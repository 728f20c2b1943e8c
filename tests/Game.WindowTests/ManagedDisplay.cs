using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>
/// A private Xvfb display with a window manager (openbox), for the tests that minimize, restore and focus windows:
/// a bare X server has nobody to iconify a window. xdotool plays the user.
/// </summary>
public sealed class ManagedDisplay : IDisposable
{
    private static readonly TimeSpan _startLimit = TimeSpan.FromSeconds(30);
    private readonly Process _server;
    private readonly Process _manager;

    public ManagedDisplay()
    {
        _server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1400x24", "-nolisten", "tcp"], null, redirectOutput: true);
        Task<string?> number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(_startLimit) || string.IsNullOrWhiteSpace(number.Result))
        {
            Stop(_server);
            throw new InvalidOperationException("Xvfb did not report its display number");
        }
        Name = ":" + number.Result.Trim();
        _manager = Start("openbox", [], Name, redirectOutput: false);
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed; throws when it fails.</summary>
    public string XDoTool(params string[] args)
    {
        using Process tool = Start("xdotool", args, Name, redirectOutput: true);
        string output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(_startLimit)) throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish");
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} exited with {tool.ExitCode}");
        return output.Trim();
    }

    private static Process Start(string program, string[] args, string? display, bool redirectOutput)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = redirectOutput, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        if (display is not null) start.Environment["DISPLAY"] = display;
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"{program} is missing: run scripts/install-window-deps.sh", error);
        }
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public void Dispose()
    {
        Stop(_manager);
        Stop(_server);
    }
}
