namespace Game;

/// <summary>An observable level that can be raised and lowered.</summary>
public interface IUpgradable : IValue<int>
{
    int MaxValue { get; }

    void Upgrade(int count);

    void Worsen(int count);
}
