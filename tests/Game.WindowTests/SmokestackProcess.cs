using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>Starts the built Smokestack executable (copied next to the tests) with the given arguments.</summary>
public static class SmokestackProcess
{
    public static readonly TimeSpan ExitLimit = TimeSpan.FromMinutes(2);

    /// <summary>Starts the game; <paramref name="display"/> sets DISPLAY, and without one the game gets no DISPLAY at all.</summary>
    /// <param name="gameFolder">A copy of the game to start (with content of its own); the one next to the tests by default.</param>
    public static Process Start(IEnumerable<string> args, string? display = null, string? gameFolder = null)
    {
        string assembly = Path.Combine(gameFolder ?? AppContext.BaseDirectory, "Smokestack.dll");
        if (!File.Exists(assembly)) throw new FileNotFoundException("The game was not built next to the tests", assembly);
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(assembly);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        return Process.Start(start) ?? throw new InvalidOperationException($"{dotnet} did not start");
    }

    /// <summary>Runs to the end and returns the exit code with everything written to stdout and stderr.</summary>
    public static (int ExitCode, string Output, string Errors) Run(IEnumerable<string> args, string? display = null)
    {
        using Process process = Start(args, display);
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(ExitLimit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Smokestack {string.Join(' ', args)} did not exit; stderr: {errors.Result}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
