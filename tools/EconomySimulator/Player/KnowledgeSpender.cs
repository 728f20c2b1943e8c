/*
 * Turns knowledge points into levels, at most one per round of the loop in Spend. Each round first
 * looks for the knowledge level with the shortest payback and turns to the bonus levels only when
 * that buys nothing. Both searches read throughput and sales from the shared FlowModel, which
 * Spend never re-solves, so IncomePerSecond must have run before it; prices and levels are read
 * afresh each round.
 */
using Game;

namespace EconomySimulator.Player;

/// <summary>
/// Spends knowledge points: a knowledge level on a running factory while it pays for itself in knowledge points
/// within ten minutes, otherwise the bonus level that adds the most coins per second per knowledge point.
/// </summary>
public sealed class KnowledgeSpender
{
    private const double _knowledgePaybackSeconds = 600;
    /// <summary>
    /// Caps one Spend call; points left after it wait for the next call.
    /// </summary>
    private const int _purchasesPerDecision = 50;

    private readonly FlowModel _flow;
    /// <summary>
    /// The three arrays share the flow model's factory index; an entry is null where the factory
    /// has no knowledge resource.
    /// </summary>
    private readonly KnowledgeResource?[] _knowledges;
    private readonly LevelPurchase?[] _knowledgeLevels;
    private readonly LevelPurchase?[] _bonusLevels;

    public KnowledgeSpender(GameInfo gameInfo, FlowModel flow)
    {
        _flow = flow;
        ICurrency<double> points = gameInfo.Currency.KnowledgePoints;
        _knowledges = new KnowledgeResource?[flow.Count];
        _knowledgeLevels = new LevelPurchase?[flow.Count];
        _bonusLevels = new LevelPurchase?[flow.Count];
        for (int i = 0; i < flow.Count; i++)
        {
            KnowledgeResource? knowledge = gameInfo.Knowledges.GetItem(flow.Factory(i).Id);
            _knowledges[i] = knowledge;
            if (knowledge == null)
                continue;
            _knowledgeLevels[i] = new LevelPurchase(knowledge.Price, points, knowledge.Level);
            KnowledgeResourceLevel bonus = knowledge.KnowledgeResourceLevel;
            _bonusLevels[i] = new LevelPurchase(bonus.Price, points, bonus.Level);
        }
    }

    /// <summary>Buys what the rule allows; the flow estimate must be current.</summary>
    public void Spend()
    {
        for (int purchase = 0; purchase < _purchasesPerDecision; purchase++)
        {
            if (!TryBuyKnowledgeLevel() && !TryBuyBonusLevel())
                return;
        }
    }

    private bool TryBuyKnowledgeLevel()
    {
        LevelPurchase? best = null;
        // Starting at the limit makes it a strict bound: at 0.1 points per second a price of 50
        // pays back in 500 s and qualifies, while 60 takes exactly 600 s and does not.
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
                best = _knowledgeLevels[i];
                bestPayback = payback;
            }
        }

        // Only the best candidate is tried; if it cannot be bought, the result is false and Spend
        // moves on to the bonus levels.
        return best != null && best.TryBuy(1) == 1;
    }

    private bool TryBuyBonusLevel()
    {
        LevelPurchase? best = null;
        double bestGainPerPoint = 0;
        for (int i = 0; i < _flow.Count; i++)
        {
            KnowledgeResource? knowledge = _knowledges[i];
            if (knowledge == null)
                continue;
            KnowledgeResourceLevel bonus = knowledge.KnowledgeResourceLevel;
            double multiplier = 1 + KnowledgeResourceLevel.ProfitPerLevel * bonus.Level.Value;
            double price = _flow.Factory(i).Resource.Price.Value;
            // Dividing by the multiplier takes the present bonus out of the price, leaving what
            // one level adds. If a level gave 0.1, at level 5 the multiplier would be 1.5 and the
            // gain 0.1 / 1.5, about 6.7% of current sales.
            double gain = _flow.SoldPerCycle(i) * price * KnowledgeResourceLevel.ProfitPerLevel / multiplier / _flow.CycleSeconds;
            double gainPerPoint = gain / bonus.Price.Value;
            if (gainPerPoint > bestGainPerPoint)
            {
                best = _bonusLevels[i];
                bestGainPerPoint = gainPerPoint;
            }
        }

        return best != null && best.TryBuy(1) == 1;
    }
}
