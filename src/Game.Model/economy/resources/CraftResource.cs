using Game.Data;
using MavuLibrary.Common;

namespace Game;

/// <summary>One product of the economy: its warehouse stock (never negative) and its boosted sale price.</summary>
public sealed class CraftResource : ICurrency<int>
{
    private readonly Listeners<int> _valueChanged = new();
    private int _value;

    public CraftResource(CraftResourceSavedData savedData, CraftResourceConfig config)
    {
        Config = config;
        _value = Math.Max(0, savedData.Value);
        Price = new BoosterValue(config.SellPrice);
    }

    /// <summary>Raised with the new stock after every change; factories waiting for this input listen here too.</summary>
    public event Action<int>? ValueChanged
    {
        add => _valueChanged.Add(value);
        remove => _valueChanged.Remove(value);
    }

    public event Action<int>? FailedSpend;

    public CraftResourceConfig Config { get; }

    public int Id => Config.Id;

    /// <summary>The sale price of one unit: the configured price times the boosters of its group.</summary>
    public BoosterValue Price { get; }

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            _valueChanged.Invoke(_value);
        }
    }

    public void Add(int amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        Value = _value + amount;
    }

    public bool CheckSpend(int amount) => _value >= amount;

    public bool TrySpend(int amount)
    {
        NegativeAmount.ThrowIfNegative(amount);
        if (_value < amount)
        {
            FailedSpend?.Invoke(amount - _value);
            return false;
        }

        Value = _value - amount;
        return true;
    }

    public CraftResourceSavedData GetData() => FillData(new CraftResourceSavedData());

    public CraftResourceSavedData FillData(CraftResourceSavedData data)
    {
        data.Id = Id;
        data.Value = _value;
        return data;
    }

    public CraftResourceSavedData GetPrestigeData() => new() { Id = Id, Value = 0 };
}
