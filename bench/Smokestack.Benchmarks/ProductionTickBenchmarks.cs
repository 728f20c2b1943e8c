using BenchmarkDotNet.Attributes;
using Game;

namespace Smokestack.Benchmarks;

/// <summary>
/// One frame of production with every factory built and producing, and one whole game-scene frame (production,
/// research, booster expiry, automatic builder, autosave clock). Each invocation runs ten seconds of 60 frames
/// per second, so cycle completions, sales and knowledge points are included; the figures are per frame.
/// The baseline is the floor: a bare loop of the same arithmetic over plain arrays (cycle time added, the end
/// checked, on completion the output stocked, the input taken and a new cycle length drawn), so the Ratio column
/// reads how far the tick is from it.
/// </summary>
[MemoryDiagnoser]
public class ProductionTickBenchmarks
{
    private const int FramesPerInvoke = 600;
    private const float FrameSeconds = 1f / 60f;

    private GameSceneModel _scene = null!;
    private ProductionTick _tick = null!;
    private readonly float[] _elapsed = new float[BenchmarkGame.ResourceCount];
    private readonly float[] _cycle = new float[BenchmarkGame.ResourceCount];
    private readonly double[] _stock = new double[BenchmarkGame.ResourceCount];
    private uint _random = 2463534242;

    [GlobalSetup]
    public void Setup()
    {
        BenchmarkGame game = new();
        TimeProvider time = TimeProvider.System;
        GameInfo gameInfo = game.CreateGameInfo(time, new FullGameStore(game.FullGame(time), time));
        _scene = new GameSceneModel(gameInfo, time, autoSaveSeconds: float.MaxValue);
        _tick = _scene.ProductionTick;
        for (int i = 0; i < _cycle.Length; i++)
            _cycle[i] = 4.5f + NextUnit();
        // Warm up: every factory passes through a whole cycle before measuring.
        for (int frame = 0; frame < 60 * 12; frame++)
            _scene.Update(FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    /// <summary>A xorshift draw in [0, 1): the floor's stand-in for the game's random source.</summary>
    private float NextUnit()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) / 16777216f;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke)]
    public void BareLoopFloor()
    {
        for (int frame = 0; frame < FramesPerInvoke; frame++)
        {
            for (int i = 0; i < _elapsed.Length; i++)
            {
                _elapsed[i] += FrameSeconds;
                if (_elapsed[i] < _cycle[i])
                    continue;
                _elapsed[i] = 0;
                _stock[i] += 2 + i % 3;
                if (i > 0)
                    _stock[i - 1] -= 1;
                _cycle[i] = 4.5f + NextUnit();
            }
        }
    }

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
