namespace Game;

/// <summary>Something an amount can be added to.</summary>
public interface IAdditive<in T>
{
    void Add(T amount);
}
