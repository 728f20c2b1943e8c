/*
 * Checks how opened factories add to the prestige earned in a run, and when PrestigeLock allows
 * taking it. TenFactories builds the factories and PrestigeOf the current prestige; EarnedPrestige
 * and the lock are then created on the same factory collection. Both count factories that are open
 * when they are created and afterwards follow level upgrades, so the factories have to exist
 * first.
 */
using Game.Data;
using Game.Tests.Economy;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Prestige;

public sealed class EarnedPrestigeTests
{
    private readonly FakeTimeProvider _time = new();

    /// <summary>
    /// Ids run from 0 to 9, and those below alreadyOpen are saved at level 1. An argument of 2
    /// therefore opens factories 0 and 1.
    /// </summary>
    private static FactoryResourceCollection TenFactories(int alreadyOpen = 0)
    {
        List<CraftResourceConfig> configs = [];
        FactoryResourceCollectionSavedData saved = new();
        for (int id = 0; id < 10; id++)
        {
            configs.Add(new CraftResourceConfig(new CraftResourceConfigData { Id = id, CountProduction = 1, UpgradePrice = 10, SellPrice = 1 }));
            saved.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = id < alreadyOpen ? 1 : 0 });
        }

        CraftResourceCollection resources = new(new CraftResourceCollectionSavedData(), configs);
        return new FactoryResourceCollection(saved, resources, new FixedRandom());
    }

    /// <summary>
    /// The class name needs its namespace here, because plain Prestige would mean the namespace
    /// these tests live in.
    /// </summary>
    private Game.Prestige PrestigeOf(double value) => new(new PrestigeSavedData { Value = value }, _time);

    [Theory]
    [InlineData(1.0, 0.1, 0.3, 0.6, 1.0)]
    [InlineData(2.0, 0.002, 0.202, 0.502, 0.902)]
    [InlineData(10.0, 0.002, 0.006, 0.11, 0.51)]
    [InlineData(100.0, 0.002, 0.006, 0.012, 0.02)]
    public void The_higher_the_prestige_the_more_factories_before_the_gains_grow(
        double prestige, double after1, double after3, double after6, double after10)
    {
        // The first factories add only 0.002 each and the later ones 0.1, and a higher prestige
        // lengthens the first stretch. At prestige 10 it covers five factories, so six give 5 ×
        // 0.002 + 0.1 = 0.11 and ten give 0.01 + 0.5 = 0.51. At prestige 100 it covers all ten,
        // giving 0.02.
        FactoryResourceCollection factories = TenFactories();
        using EarnedPrestige earned = new(PrestigeOf(prestige), factories);
        List<double> values = [];

        foreach (FactoryResource factory in factories)
        {
            factory.Level.Upgrade(1);
            // Read right after each upgrade, so index i holds the value with i + 1 factories open.
            values.Add(earned.Value);
        }

        Assert.Equal(after1, values[0], 9);
        Assert.Equal(after3, values[2], 9);
        Assert.Equal(after6, values[5], 9);
        Assert.Equal(after10, values[9], 9);
    }

    [Fact]
    public void Factories_open_at_load_count_at_once_and_a_factory_counts_only_for_its_first_level()
    {
        FactoryResourceCollection factories = TenFactories(alreadyOpen: 2);
        using EarnedPrestige earned = new(PrestigeOf(1), factories);

        // The two factories open at load give 0.2 and the first level of factory 5 adds 0.1. The
        // further levels of factories 5 and 0 add nothing.
        factories.GetItem(5)!.Level.Upgrade(1);
        factories.GetItem(5)!.Level.Upgrade(4);
        factories.GetItem(0)!.Level.Upgrade(1);

        Assert.Equal(0.3, earned.Value, 9);
    }

    [Theory]
    [InlineData(1.0, 1)]
    [InlineData(2.0, 1)]
    [InlineData(5.0, 2)]
    [InlineData(10.0, 3)]
    [InlineData(100.0, 6)]
    public void The_lock_needs_half_the_limited_factories_and_at_least_one(double prestige, int target)
    {
        FactoryResourceCollection factories = TenFactories();
        using EarnedPrestige earned = new(PrestigeOf(prestige), factories);
        using PrestigeLock prestigeLock = new(earned, factories);

        // At prestige 10 five factories are limited and half of them, 2.5, becomes 3. At prestige
        // 1 none is limited, so the minimum of one applies.
        Assert.Equal(target, prestigeLock.Target);
        Assert.Equal(0, prestigeLock.Current);
        Assert.False(prestigeLock.IsUnlocked);
    }

    [Fact]
    public void The_lock_opens_when_enough_factories_are_open_and_counts_each_once()
    {
        FactoryResourceCollection factories = TenFactories(alreadyOpen: 1);
        using EarnedPrestige earned = new(PrestigeOf(10), factories);
        using PrestigeLock prestigeLock = new(earned, factories);

        // The factory open at load counts as 1 and this one makes 2. Its second level must not
        // count, or the lock would open one factory early.
        factories.GetItem(1)!.Level.Upgrade(1);
        factories.GetItem(1)!.Level.Upgrade(1);
        Assert.Equal(2, prestigeLock.Current);
        factories.GetItem(2)!.Level.Upgrade(1);

        Assert.Equal(3, prestigeLock.Current);
        Assert.True(prestigeLock.IsUnlocked);
    }

    [Fact]
    public void Five_factories_open_at_the_start_of_a_first_run_have_earned_half_a_prestige()
    {
        using EarnedPrestige earned = new(PrestigeOf(1), TenFactories(alreadyOpen: 5));

        // No upgrade happens here, so the 5 × 0.1 comes entirely from the factories found open at
        // creation.
        Assert.Equal(0.5, earned.Value, 9);
    }
}
