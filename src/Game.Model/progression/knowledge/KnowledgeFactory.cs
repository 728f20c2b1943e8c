namespace Game;

/// <summary>
/// Turns each completed production run of a factory into knowledge points: the resource's points per run,
/// doubled while the knowledge booster runs, whatever the run produced.
/// </summary>
public sealed class KnowledgeFactory : IDisposable
{
    private readonly ICurrency<double> _knowledgePoints;
    private readonly FactoryResource _factory;
    private readonly KnowledgeResource _knowledge;
    private readonly TemporeryBooster _booster;

    public KnowledgeFactory(ICurrency<double> knowledgePoints, FactoryResource factory, KnowledgeResource knowledge, TemporeryBooster booster)
    {
        _knowledgePoints = knowledgePoints;
        _factory = factory;
        _knowledge = knowledge;
        _booster = booster;
        _factory.OnProductionCompleted += AddKnowledgePoints;
    }

    public void AddKnowledgePoints(int value)
    {
        int points = (int)_knowledge.Points;
        if (_booster.IsActive)
            points <<= 1;
        _knowledgePoints.Add(points);
    }

    public void Dispose() => _factory.OnProductionCompleted -= AddKnowledgePoints;
}
