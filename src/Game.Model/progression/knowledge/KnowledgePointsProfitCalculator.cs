namespace Game;

/// <summary>The worth of a knowledge-point reward: the points of one run of every knowing resource (at least 5), per minute.</summary>
public sealed class KnowledgePointsProfitCalculator : IProfitCalculator
{
    private const double _minimumKnowledgeProfit = 5;
    private const double _runsPerMinute = 12;

    private readonly IEnumerable<KnowledgeResource> _knowledges;

    public KnowledgePointsProfitCalculator(IEnumerable<KnowledgeResource> knowledges)
    {
        _knowledges = knowledges;
    }

    public double Calculate(double multiplier)
    {
        double sum = 0;
        foreach (KnowledgeResource knowledge in _knowledges)
        {
            if (knowledge.Level.Value != 0)
                sum += knowledge.Points;
        }

        return Math.Max(sum, _minimumKnowledgeProfit) * multiplier * _runsPerMinute;
    }
}
