using System.Diagnostics.CodeAnalysis;
using Game.Data;

namespace Game.Purchasing;

/// <summary>The configurations one set of timed offers draws from; drawing removes what it takes.</summary>
internal sealed class OfferPool
{
    private readonly List<PromoOfferConfig> _configs;
    private readonly IRandom _random;

    public OfferPool(IEnumerable<PromoOfferConfig> configs, IRandom random)
    {
        _configs = [.. configs];
        _random = random;
    }

    public int Count => _configs.Count;

    /// <summary>The first configuration with the id; it stays in the pool.</summary>
    public PromoOfferConfig? Find(int id)
    {
        foreach (PromoOfferConfig config in _configs)
        {
            if (config.Id == id)
                return config;
        }
        return null;
    }

    /// <summary>Takes a configuration chosen uniformly at random; false when the pool is empty.</summary>
    public bool TryDraw([NotNullWhen(true)] out PromoOfferConfig? config)
    {
        if (_configs.Count == 0)
        {
            config = null;
            return false;
        }

        int index = Math.Clamp((int)(_random.NextDouble() * _configs.Count), 0, _configs.Count - 1);
        config = _configs[index];
        _configs.RemoveAt(index);
        return true;
    }
}
