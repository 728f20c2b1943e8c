using BenchmarkDotNet.Attributes;
using Game;

namespace Smokestack.Benchmarks;

/// <summary>The large-number text every value display renders when its value changes, across the suffix ranges.</summary>
[MemoryDiagnoser]
public class LargeNumberTextBenchmarks
{
    [Params(999d, 12345.6, 7.89e9, 4.2e31)]
    public double Value { get; set; }

    [Benchmark]
    public string ToScnString() => Value.ToScnString();
}
