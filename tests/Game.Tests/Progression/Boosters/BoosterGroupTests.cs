/*
 * Checks that a BoosterValue is its base times the product of the active boosters in its group,
 * and that changes to a member reach ValueChanged listeners.
 */
namespace Game.Tests.Progression.Boosters;

public class BoosterGroupTests
{
    [Fact]
    public void An_empty_group_leaves_the_base_value()
    {
        var price = new BoosterValue(2.5);

        Assert.Equal(1, price.BoosterGroup.Multiplier);
        Assert.Equal(2.5, price.Value);
    }

    [Fact]
    public void Active_members_compose_multiplicatively()
    {
        var price = new BoosterValue(10);
        price.BoosterGroup.Add(new Booster(2, true));
        price.BoosterGroup.Add(new Booster(3.5, true));
        price.BoosterGroup.Add(new Booster(1.2, true));
        price.BoosterGroup.Add(new Booster(100, false));

        // 2 × 3.5 × 1.2 gives 8.4; the inactive 100 is left out of the product.
        Assert.Equal(8.4, price.BoosterGroup.Multiplier, 1e-12);
        Assert.Equal(84, price.Value, 1e-9);
    }

    [Fact]
    public void A_member_change_updates_the_value_at_once_and_announces_repeats()
    {
        var price = new BoosterValue(10);
        var knowledge = new Booster(1, true);
        price.BoosterGroup.Add(knowledge);
        var heard = new List<double>();
        price.ValueChanged += heard.Add;

        // Setting an equal value still raises ValueChanged, hence 12 twice; deactivating the
        // booster then takes its factor out and brings back 10.
        knowledge.SetValue(1.2);
        knowledge.SetValue(1.2);
        knowledge.SetActive(false);

        Assert.Equal([12, 12, 10], heard);
    }
}
