using Game;

namespace EconomySimulator.Player;

/// <summary>
/// How long until the run opens its next factory: a researched factory waits for the coins its first level costs,
/// the active research for its missing points (and then for its factory's price).
/// </summary>
public sealed class OpeningForecast
{
    private readonly GameInfo _gameInfo;
    private readonly ResearchingResource _researching;
    private readonly Func<float> _researchSpeed;

    public OpeningForecast(GameInfo gameInfo, ResearchingResource researching, Func<float> researchSpeed)
    {
        _gameInfo = gameInfo;
        _researching = researching;
        _researchSpeed = researchSpeed;
    }

    /// <summary>Seconds until the next opening; infinite when nothing is left to open or nothing moves.</summary>
    public double SecondsToNextOpening(double funds, double incomePerSecond)
    {
        double soonest = double.PositiveInfinity;
        foreach (FactoryResource factory in _gameInfo.Factories)
        {
            ResearchResource research = _gameInfo.Researches.GetItem(factory.Id)!;
            if (factory.Level.Value == 0 && research.IsResearched)
                soonest = Math.Min(soonest, WaitForCoins(factory.PriceUpgrade.Value, funds, incomePerSecond));
        }

        ResearchResource? active = _researching.ActiveResource;
        float speed = _researchSpeed();
        if (active is { IsResearched: false } && speed > 0)
        {
            double researchSeconds = active.MissingPoints / speed;
            FactoryResource factory = _gameInfo.Factories.GetItem(active.Id)!;
            double coinSeconds = WaitForCoins(factory.PriceUpgrade.Value, funds + incomePerSecond * researchSeconds, incomePerSecond);
            soonest = Math.Min(soonest, researchSeconds + coinSeconds);
        }

        return soonest;
    }

    private static double WaitForCoins(double cost, double funds, double incomePerSecond)
    {
        if (funds >= cost)
            return 0;
        return incomePerSecond > 0 ? (cost - funds) / incomePerSecond : double.PositiveInfinity;
    }
}
