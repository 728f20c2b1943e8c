using Game;

namespace EconomySimulator.Player;

/// <summary>
/// The player's estimate of the economy in steady flow: what each factory makes per cycle when its inputs are
/// shared out among their consumers, what is left to sell, and the coins that brings per second. It can answer
/// "what if this factory had more levels" without touching the model.
/// </summary>
public sealed class FlowModel
{
    private const int _passes = 4;

    private readonly FactoryResource[] _factories;
    private readonly int[][] _inputIndex;
    private readonly int[][] _inputCount;
    private readonly int[] _levels;
    private readonly double[] _throughput;
    private readonly double[] _output;
    private readonly double[] _demand;
    private readonly double[] _sold;
    private readonly int[] _open;
    private int _openCount;

    /// <param name="frameStep">The frame length: a cycle ends on the first frame past its 4.5 to 5.5 seconds.</param>
    public FlowModel(FactoryResourceCollection factories, double frameStep)
        : this(Recipes.Of([.. factories]), 5.0 + frameStep / 2)
    {
    }

    private FlowModel(Recipes recipes, double cycleSeconds)
    {
        _factories = recipes.Factories;
        _inputIndex = recipes.InputIndex;
        _inputCount = recipes.InputCount;
        int count = _factories.Length;
        _levels = new int[count];
        _throughput = new double[count];
        _output = new double[count];
        _demand = new double[count];
        _sold = new double[count];
        _open = new int[count];
        CycleSeconds = cycleSeconds;
    }

    /// <summary>A model of the same factories with estimates of its own, so that estimates can run side by side.</summary>
    public FlowModel Twin() => new(new Recipes(_factories, _inputIndex, _inputCount), CycleSeconds);

    /// <summary>The mean length of a production cycle as the frames see it.</summary>
    public double CycleSeconds { get; }

    public int Count => _factories.Length;

    public FactoryResource Factory(int index) => _factories[index];

    /// <summary>Coins per second from selling everything the recipes leave over, with one factory changed by some levels.</summary>
    public double IncomePerSecond(int changedIndex = -1, int extraLevels = 0)
    {
        Solve(changedIndex, extraLevels);
        double coins = 0;
        for (int i = 0; i < _factories.Length; i++)
            coins += _sold[i] * _factories[i].Resource.Price.Value;
        return coins / CycleSeconds;
    }

    /// <summary>Units per cycle left to sell, as of the last estimate.</summary>
    public double SoldPerCycle(int index) => _sold[index];

    /// <summary>The share of full speed a factory runs at for lack of inputs, as of the last estimate.</summary>
    public double Throughput(int index) => _throughput[index];

    private void Solve(int changedIndex, int extraLevels)
    {
        int count = _factories.Length;
        _openCount = 0;
        for (int i = 0; i < count; i++)
        {
            _levels[i] = _factories[i].Level.Value + (i == changedIndex ? extraLevels : 0);
            _throughput[i] = _levels[i] > 0 ? 1 : 0;
            _output[i] = 0;
            if (_levels[i] > 0)
                _open[_openCount++] = i;
        }

        for (int pass = 0; pass < _passes; pass++)
        {
            ComputeFlows();
            for (int open = 0; open < _openCount; open++)
            {
                int i = _open[open];
                double share = 1;
                foreach (int input in _inputIndex[i])
                {
                    if (_demand[input] > _output[input])
                        share = Math.Min(share, _output[input] / _demand[input]);
                }

                _throughput[i] *= share;
            }
        }

        ComputeFlows();
        for (int i = 0; i < count; i++)
            _sold[i] = Math.Max(0, _output[i] - _demand[i]);
    }

    /// <summary>Output and demand of the open factories; a closed one makes and takes nothing.</summary>
    private void ComputeFlows()
    {
        Array.Clear(_demand);
        for (int open = 0; open < _openCount; open++)
        {
            int i = _open[open];
            _output[i] = _levels[i] * _factories[i].CountProduction * _throughput[i];
            for (int k = 0; k < _inputIndex[i].Length; k++)
                _demand[_inputIndex[i][k]] += _levels[i] * _inputCount[i][k] * _throughput[i];
        }
    }

    /// <summary>The factories and, per factory, the indices and counts of its recipe's inputs.</summary>
    private sealed record Recipes(FactoryResource[] Factories, int[][] InputIndex, int[][] InputCount)
    {
        public static Recipes Of(FactoryResource[] factories)
        {
            int count = factories.Length;
            var indexById = new Dictionary<int, int>(count);
            for (int i = 0; i < count; i++)
                indexById.Add(factories[i].Id, i);
            var inputIndex = new int[count][];
            var inputCount = new int[count][];
            for (int i = 0; i < count; i++)
            {
                IReadOnlyList<RecipeComponentData> components = factories[i].Recipe.Components;
                inputIndex[i] = new int[components.Count];
                inputCount[i] = new int[components.Count];
                for (int k = 0; k < components.Count; k++)
                {
                    inputIndex[i][k] = indexById[components[k].Resource.Id];
                    inputCount[i][k] = components[k].Count;
                }
            }

            return new Recipes(factories, inputIndex, inputCount);
        }
    }
}
