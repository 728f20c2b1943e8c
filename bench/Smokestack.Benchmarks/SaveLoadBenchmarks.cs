using BenchmarkDotNet.Attributes;
using Game;
using Microsoft.Extensions.Logging;

namespace Smokestack.Benchmarks;

/// <summary>
/// Saving and loading a full game through the real file store: record, JSON, encryption, atomic write with
/// backup; and reading, decrypting, parsing and rebuilding every model object. At three sizes of content, so that
/// the figures show whether the cost grows with the save (it should, linearly) or faster.
/// </summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    private string _folder = "";
    private GameInfo _gameInfo = null!;
    private FileSavedGame _store = null!;
    private AesEncryption _encryption = null!;
    private GameInfoLoader _loader = null!;

    [Params(26, 100, 400)]
    public int Resources { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("smokestack-bench-").FullName;
        TimeProvider time = TimeProvider.System;
        BenchmarkGame game = new(Resources);
        _encryption = new AesEncryption(SaveEncryptionSettings.Default);
        _store = new FileSavedGame(
            _folder, FileSavedGame.DefaultFileName, _encryption, new StartingSavedData(time), time, new SilentLogger());
        _store.Save(game.FullGame(time));
        _loader = new GameInfoLoader(game, time, new RandomSource(42));
        _gameInfo = new GameInfo(_loader, () => _store);
        _gameInfo.Load();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void SaveFullGame() => _gameInfo.Save();

    [Benchmark]
    public GameInfoLoaderData LoadFullGame() => _loader.Load(_store);

    [Benchmark]
    public string SerializeAndEncryptOnly() => _encryption.Encrypt(SavedGameJson.Serialize(_gameInfo.GetData()));

    /// <summary>Quiet, but a save or load that reports an error stops the benchmark.</summary>
    private sealed class SilentLogger : ILogger
    {
        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error && logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) throw new InvalidOperationException(formatter(state, exception), exception);
        }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
