using System.Diagnostics;
using Game.Data;
using Game.Tests.Harness;
using Xunit.Abstractions;

namespace Game.Tests.Saves;

/// <summary>
/// A child process saves in a loop and is killed at random moments. After every kill the newest or the previous
/// save loads, and no file the game keeps is empty. SMOKESTACK_CRASH_KILLS sets how many kills are tried.
/// </summary>
public sealed class SaveCrashTests(ITestOutputHelper output)
{
    private const int _defaultKills = 100;
    private static readonly TimeSpan _childStart = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_save_loop_killed_at_random_moments_always_leaves_the_newest_or_the_previous_save()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("SMOKESTACK_CRASH_KILLS"), out int set) && set > 0 ? set : _defaultKills;
        using TemporaryFolder folder = new();
        Random random = new(20260314);
        AesEncryption encryption = new(SaveEncryptionSettings.Default);
        List<string> lost = [];
        int lastSaved = 0;

        for (int kill = 0; kill < kills; kill++)
        {
            int reported = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 40)));
            FileSavedGame store = new(folder.Path, FileSavedGame.DefaultFileName, encryption, new StartingSavedData(TimeProvider.System), TimeProvider.System, new RecordingLogger());
            SavedData loaded = store.Load();
            SavedGameLoadReport report = store.TakeLoadReport()!;
            int gems = loaded.Currency.Gems;
            // the save the child was writing when killed may have landed or not; an earlier one must never come back
            int newest = Math.Max(reported, lastSaved);
            if (report.LoadedFrom is null || gems < newest || report.MovedAside.Count > 0)
                lost.Add($"kill {kill}: the child last reported save {newest}, the load found {gems} from {report.LoadedFrom ?? "nothing"}");
            lastSaved = Math.Max(newest, gems);
            foreach (string file in KeptFiles(folder.Path))
            {
                if (new FileInfo(file).Length == 0) lost.Add($"kill {kill}: {file} is empty");
            }
        }

        output.WriteLine($"{kills} kills tried, {lost.Count} saves lost, last save {lastSaved}");
        Assert.Empty(lost);
    }

    /// <summary>Starts the save loop, waits for its first save and a little more, kills it; the last save it reported.</summary>
    private static int RunAndKill(string folder, TimeSpan after)
    {
        string child = Path.Combine(AppContext.BaseDirectory, "Game.SaveLoop.dll");
        ProcessStartInfo start = new("dotnet", [child, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using Process process = Process.Start(start)!;
        int reported = 0;
        using ManualResetEventSlim firstSave = new();
        process.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out int gems))
            {
                Volatile.Write(ref reported, gems);
                firstSave.Set();
            }
        };
        process.BeginOutputReadLine();
        if (!firstSave.Wait(_childStart))
        {
            process.Kill();
            Assert.Fail("the save loop did not save: " + process.StandardError.ReadToEnd());
        }
        Thread.Sleep(after);
        process.Kill();
        process.WaitForExit();
        return Volatile.Read(ref reported);
    }

    private static IEnumerable<string> KeptFiles(string folder)
    {
        foreach (string file in Directory.GetFiles(folder, "SavedGame.mavu*"))
        {
            if (!file.EndsWith(".tmp", StringComparison.Ordinal) && !file.EndsWith(".part", StringComparison.Ordinal))
                yield return file;
        }
        string backups = Path.Combine(folder, SavedGameFiles.BackupsFolderName);
        if (!Directory.Exists(backups)) yield break;
        foreach (string file in Directory.GetFiles(backups, "*.mavu"))
            yield return file;
    }
}
