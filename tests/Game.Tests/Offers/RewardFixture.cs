/*
 * Builds the currencies, boosters and researches by hand from empty saved data, then sets an
 * accrual and a calculator over them. The accrual writes to the stores that the properties expose,
 * so tests credit through it and read the stores afterwards.
 */
using Game.Data;
using Game.Tests.Economy;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Offers;

/// <summary>The stores that rewards are credited to, on a fake clock, with a reward accrual over them.</summary>
internal sealed class RewardFixture
{
    public RewardFixture(int researchLevel = 1)
    {
        // Made first because the boosters take their time from it; tests compare end times with
        // this same clock.
        Clock = LocalClock.At(2026, 12, 23, 10, 0);
        Currency = new GameCurrency(new GameCurrencySavedData());
        Boosters = new BoosterCollection(new BoosterCollectionSavedData(), Clock);
        Researches = new ResearchResourceCollection(
            new ResearchResourceCollectionSavedData { ResearchLevel = researchLevel }, TestConfigs.Resources());
        Accrual = new RewardAccrual(Currency, new AccrualResearchPoints(Researches), Boosters);
        // Research income reads the level object owned by Researches, so upgrading that level
        // after construction changes later calculations. Knowledge income is fixed at 60 a minute.
        Calculator = new RewardCalculator(
            new CoinProfitCalculator(EconomyFixture.Factories()),
            new ResearchProfitCalculator(Researches.ResearchLevel),
            new FixedProfit(5 * 12));
    }

    public FakeTimeProvider Clock { get; }

    public GameCurrency Currency { get; }

    public BoosterCollection Boosters { get; }

    public ResearchResourceCollection Researches { get; }

    public RewardAccrual Accrual { get; }

    public RewardCalculator Calculator { get; }

    /// <summary>
    /// Follows the order of the collection, which is the order in which points are handed out.
    /// </summary>
    public double[] ResearchPoints() => [.. Researches.Select(research => research.CurrentPoints)];

    /// <summary>A knowledge income that does not depend on the economy.</summary>
    private sealed class FixedProfit(double perMinute) : IProfitCalculator
    {
        public double Calculate(double multiplier) => perMinute * multiplier;
    }
}
