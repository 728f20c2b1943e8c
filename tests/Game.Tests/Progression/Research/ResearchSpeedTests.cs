/*
 * Checks how research speed, upgrade price and research reward follow from the research level. The
 * tests share no state: each builds its own objects, the speed tests through Researches, which
 * turns a level into a collection loaded from saved data. Boosters reach the speed through its
 * BoosterGroup, and a fake clock stands behind the timed booster.
 */
using Game.Data;
using Game.Tests.Economy;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Research;

public sealed class ResearchSpeedTests
{
    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(5, 5.02)]
    [InlineData(25, 25.525)]
    [InlineData(50, 57.1)]
    [InlineData(100, 138.4)]
    [InlineData(200, 353.6)]
    public void The_level_bonus_adds_steps_every_5_25_50_and_100_levels(int level, double bonus)
    {
        Assert.Equal(bonus, new ResearchSpeedLevelBonus().GetBonus(level), 9);
    }

    [Theory]
    [InlineData(1, false, 1.0f)]
    [InlineData(50, false, 57.1f)]
    [InlineData(50, true, 228.4f)]
    public void The_speed_is_the_level_bonus_times_the_research_booster(int level, bool boosted, float speed)
    {
        FakeTimeProvider time = new();
        ResearchResourceCollection researches = Researches(level);
        using ResearchSpeed researchSpeed = new(researches);
        // The booster starts with no time left, so in the group it multiplies by 1. Ten added
        // minutes make the factor 4: 57.1 × 4 = 228.4.
        TypedTemporeryBooster booster = BoosterCollection.CreateBooster(BoosterType.Research, FileTime.LocalNow(time), time);
        researchSpeed.BoosterGroup.Add(booster);

        if (boosted)
            booster.Add(TimeSpan.FromMinutes(10));

        Assert.Equal(speed, researchSpeed.Value, 3);
    }

    [Fact]
    public void A_level_change_and_a_booster_change_are_announced_at_once()
    {
        ResearchResourceCollection researches = Researches(1);
        using ResearchSpeed researchSpeed = new(researches);
        List<float> announced = [];
        researchSpeed.ValueChanged += announced.Add;

        // Upgrade adds to the level, 1 + 4 = 5, which gives 5.02; the ×3 booster then gives 15.06.
        // No frame runs in between, so each change has to raise the event itself.
        researches.ResearchLevel.Level.Upgrade(4);
        researchSpeed.BoosterGroup.Add(new Booster(3, true));

        Assert.Equal([5.02f, 15.06f], announced);
    }

    /// <summary>
    /// Level 1 costs 50 × 1.15 = 57.5, and a saved 0 gives the same price because it is raised to 1
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 57.5)]
    [InlineData(1, 1, 57.5)]
    [InlineData(10, 10, 202.277887)]
    public void A_saved_level_of_0_loads_as_1_and_the_price_is_50_times_1_15_to_the_level(int saved, int level, double price)
    {
        ResearchResourceLevel researchLevel = new(saved);

        Assert.Equal(level, researchLevel.Level.Value);
        Assert.Equal(price, researchLevel.PriceUpgrade.Value, 5);
    }

    [Fact]
    public void A_research_reward_is_worth_60_points_per_minute_and_level()
    {
        Assert.Equal(1200, new ResearchProfitCalculator(new ResearchResourceLevel(10)).Calculate(2));
    }

    internal static ResearchResourceCollection Researches(int level) =>
        new(new ResearchResourceCollectionSavedData { ResearchLevel = level }, TestConfigs.Resources());
}
