using BenchmarkDotNet.Attributes;
using Game;

namespace Smokestack.Benchmarks;

/// <summary>
/// One frame of production with every factory built and producing, and one whole game-scene frame (production,
/// research, booster expiry, automatic builder, autosave clock). Each invocation runs ten seconds of 60 frames
/// per second, so cycle completions, sales and knowledge points are included; the figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class ProductionTickBenchmarks
{
    private const int FramesPerInvoke = 600;
    private const float FrameSeconds = 1f / 60f;

    private GameSceneModel _scene = null!;
    private ProductionTick _tick = null!;

    [GlobalSetup]
    public void Setup()
    {
        BenchmarkGame game = new();
        TimeProvider time = TimeProvider.System;
        GameInfo gameInfo = game.CreateGameInfo(time, new FullGameStore(game.FullGame(time), time));
        _scene = new GameSceneModel(gameInfo, time, autoSaveSeconds: float.MaxValue);
        _tick = _scene.ProductionTick;
        // Warm up: every factory passes through a whole cycle before measuring.
        for (int frame = 0; frame < 60 * 12; frame++)
            _scene.Update(FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void ProductionTickFrame()
    {
        for (int frame = 0; frame < FramesPerInvoke; frame++)
            _tick.Advance(FrameSeconds);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void GameSceneFrame()
    {
        for (int frame = 0; frame < FramesPerInvoke; frame++)
            _scene.Update(FrameSeconds);
    }
}
