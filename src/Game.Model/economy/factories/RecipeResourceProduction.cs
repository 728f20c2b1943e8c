/*
 * Tests and takes the inputs of one factory's recipe from the stocks of its resources.
 * TrySpendResource runs the whole check before the first spend, so when one input is found short,
 * no stock is touched.
 */
namespace Game;

/// <summary>The inputs of one factory in recipe order; amounts scale with the factory level.</summary>
public sealed class RecipeResourceProduction
{
    private readonly RecipeComponentData[] _components;

    public RecipeResourceProduction(IReadOnlyList<RecipeComponentData> components)
    {
        _components = [.. components];
    }

    public IReadOnlyList<RecipeComponentData> Components => _components;

    public bool IsEnoughtResource(int level)
    {
        foreach (RecipeComponentData component in _components)
        {
            // The long product keeps large levels honest: level 50000 with count 50000 needs
            // 2500000000, which as an int would wrap to a negative number and pass.
            if (component.Resource.Value < (long)level * component.Count)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Call it after a passed check: each product is then at most the stock, so it fits an int.
    /// </summary>
    public void SpendResources(int level)
    {
        foreach (RecipeComponentData component in _components)
            component.Resource.TrySpend(level * component.Count);
    }

    public bool TrySpendResource(int level)
    {
        bool isEnough = IsEnoughtResource(level);
        if (isEnough)
            SpendResources(level);
        return isEnough;
    }

    public ReadOnlySpan<RecipeComponentData>.Enumerator GetEnumerator() => new ReadOnlySpan<RecipeComponentData>(_components).GetEnumerator();
}
