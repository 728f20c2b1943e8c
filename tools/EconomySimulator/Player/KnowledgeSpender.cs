using Game;

namespace EconomySimulator.Player;

/// <summary>
/// Spends knowledge points: a knowledge level on a running factory while it pays for itself in knowledge points
/// within ten minutes, otherwise the bonus level that adds the most coins per second per knowledge point.
/// </summary>
public sealed class KnowledgeSpender
{
    private const double _knowledgePaybackSeconds = 600;
    private const int _purchasesPerDecision = 50;

    private readonly GameInfo _gameInfo;
    private readonly FlowModel _flow;
    private readonly KnowledgeResource?[] _knowledges;

    public KnowledgeSpender(GameInfo gameInfo, FlowModel flow)
    {
        _gameInfo = gameInfo;
        _flow = flow;
        _knowledges = new KnowledgeResource?[flow.Count];
        for (int i = 0; i < flow.Count; i++)
            _knowledges[i] = gameInfo.Knowledges.GetItem(flow.Factory(i).Id);
    }

    /// <summary>Buys what the rule allows; the flow estimate must be current.</summary>
    public void Spend()
    {
        ICurrency<double> points = _gameInfo.Currency.KnowledgePoints;
        for (int purchase = 0; purchase < _purchasesPerDecision; purchase++)
        {
            if (!TryBuyKnowledgeLevel(points) && !TryBuyBonusLevel(points))
                return;
        }
    }

    private bool TryBuyKnowledgeLevel(ICurrency<double> points)
    {
        KnowledgeResource? best = null;
        double bestPayback = _knowledgePaybackSeconds;
        for (int i = 0; i < _flow.Count; i++)
        {
            KnowledgeResource? knowledge = _knowledges[i];
            double gain = KnowledgeResource.PointsPerLevel * _flow.Throughput(i) / _flow.CycleSeconds;
            if (knowledge == null || _flow.Factory(i).Level.Value == 0 || gain <= 0)
                continue;
            double payback = knowledge.Price.Value / gain;
            if (payback < bestPayback)
            {
                best = knowledge;
                bestPayback = payback;
            }
        }

        return best != null && Buy(points, best.Price.Value, best.Level);
    }

    private bool TryBuyBonusLevel(ICurrency<double> points)
    {
        KnowledgeResourceLevel? best = null;
        double bestGainPerPoint = 0;
        for (int i = 0; i < _flow.Count; i++)
        {
            KnowledgeResource? knowledge = _knowledges[i];
            if (knowledge == null)
                continue;
            KnowledgeResourceLevel bonus = knowledge.KnowledgeResourceLevel;
            double multiplier = 1 + KnowledgeResourceLevel.ProfitPerLevel * bonus.Level.Value;
            double price = _flow.Factory(i).Resource.Price.Value;
            double gain = _flow.SoldPerCycle(i) * price * KnowledgeResourceLevel.ProfitPerLevel / multiplier / _flow.CycleSeconds;
            double gainPerPoint = gain / bonus.Price.Value;
            if (gainPerPoint > bestGainPerPoint)
            {
                best = bonus;
                bestGainPerPoint = gainPerPoint;
            }
        }

        return best != null && Buy(points, best.Price.Value, best.Level);
    }

    private static bool Buy(ICurrency<double> points, double price, IUpgradable level)
    {
        if (!points.CheckSpend(price) || !points.TrySpend(price))
            return false;
        level.Upgrade(1);
        return true;
    }
}
