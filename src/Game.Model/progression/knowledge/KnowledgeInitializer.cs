namespace Game;

/// <summary>
/// The knowledge factories of a game scene: one per knowledge resource, on the factory of the same resource.
/// Disposing it stops every one of them.
/// </summary>
public sealed class KnowledgeInitializer : IDisposable
{
    private readonly List<KnowledgeFactory> _factories = [];

    public KnowledgeInitializer(
        KnowledgeResourceCollection knowledges, FactoryResourceCollection factories, ICurrency<double> knowledgePoints, BoosterCollection boosters)
    {
        TypedTemporeryBooster booster = boosters.GetItem(BoosterType.Knowledge);
        foreach (KnowledgeResource knowledge in knowledges)
        {
            FactoryResource? factory = factories.GetItem(knowledge.Id);
            if (factory is not null)
                _factories.Add(new KnowledgeFactory(knowledgePoints, factory, knowledge, booster));
        }
    }

    public int Count => _factories.Count;

    public void Dispose()
    {
        foreach (KnowledgeFactory factory in _factories)
            factory.Dispose();
    }
}
