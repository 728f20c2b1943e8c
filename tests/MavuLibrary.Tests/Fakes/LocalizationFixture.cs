/*
 * Starts the localization service over in-memory settings and text files, so a test can choose the
 * device language, the files and the earlier settings, and read what was logged. The service is
 * one per process, so a fixture has to be disposed before another is started.
 */
using System.Globalization;
using Engine.Logging;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.Tests.Fakes;

/// <summary>Runs the test's localization service over memory settings and files, and ends it after the test.</summary>
internal sealed class LocalizationFixture : IDisposable
{
    public LocalizationFixture(SystemLanguage device = SystemLanguage.English, MemoryTextResources? files = null, MemoryKeyValueStore? settings = null)
    {
        Files = files ?? StandardFiles();
        Settings = settings ?? new MemoryKeyValueStore();
        // Log is ready here because property initializers run before the constructor body.
        Service = Localization.Start(Settings, Files, device, Log, CultureInfo.InvariantCulture);
    }

    public MemoryTextResources Files { get; }

    public MemoryKeyValueStore Settings { get; }

    public MemoryLogger Log { get; } = new();

    /// <summary>The messages logged, in order.</summary>
    public IEnumerable<string> Messages => Log.Entries.Select(e => e.Message);

    public Localization Service { get; }

    /// <summary>
    /// Both languages carry the same keys, so a test can switch between them and find a text for
    /// each key.
    /// </summary>
    public static MemoryTextResources StandardFiles() => new MemoryTextResources()
        .With("English", ("short.day", "d"), ("short.hour", "h"), ("short.minute", "m"), ("short.second", "s"),
            ("max", "MAX"), ("Factory.Level", "Level {0}"), ("greeting", "Hello"), ("ready", "Ready!"))
        .With("Russian", ("short.day", "д"), ("short.hour", "ч"), ("short.minute", "м"), ("short.second", "с"),
            ("max", "МАКС"), ("Factory.Level", "Уровень {0}"), ("greeting", "Привет"), ("ready", "Готово!"));

    public void Dispose() => Service.Release();
}
