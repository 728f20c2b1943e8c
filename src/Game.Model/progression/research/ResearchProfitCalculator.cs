namespace Game;

/// <summary>Research points worth a number of minutes: 60 points per minute and research level.</summary>
public sealed class ResearchProfitCalculator : IProfitCalculator
{
    private const double _secondsPerMinute = 60;

    private readonly ResearchResourceLevel _level;

    public ResearchProfitCalculator(ResearchResourceLevel level)
    {
        _level = level;
    }

    public double Calculate(double multiplier) => _level.Level.Value * multiplier * _secondsPerMinute;
}
