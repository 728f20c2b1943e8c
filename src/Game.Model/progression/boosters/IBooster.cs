namespace Game;

/// <summary>A multiplier that counts in its groups only while active.</summary>
public interface IBooster : IValue<double>
{
    event Action<bool> ActiveChanged;

    bool IsActive { get; }

    void SetValue(double value);

    void SetActive(bool isActive);
}
