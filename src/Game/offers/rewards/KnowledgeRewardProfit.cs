namespace Game;

/// <summary>
/// Lets the knowledge-point reward worth stand beside the coin and research calculators.
/// Once <see cref="KnowledgePointsProfitCalculator"/> declares <see cref="IProfitCalculator"/> itself, this goes.
/// </summary>
internal sealed class KnowledgeRewardProfit : IProfitCalculator
{
    private readonly KnowledgePointsProfitCalculator _calculator;

    public KnowledgeRewardProfit(KnowledgePointsProfitCalculator calculator)
    {
        _calculator = calculator;
    }

    public double Calculate(double multiplier) => _calculator.Calculate(multiplier);
}
