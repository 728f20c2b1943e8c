/*
 * Checks the floor of a Level and the one-way behaviour of MaximumLevel, which listens to a Level
 * and keeps the highest value reached.
 */
namespace Game.Tests.Economy.Levels;

public class LevelTests
{
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(3, 2, 1)]
    [InlineData(0, 1, 0)]
    public void Worsen_never_goes_below_zero(int start, int count, int expected)
    {
        var level = new Level(start);

        level.Worsen(count);

        Assert.Equal(expected, level.Value);
    }

    [Theory]
    [InlineData(2, 4, 4)]
    [InlineData(6, 4, 6)]
    [InlineData(0, 0, 0)]
    public void The_maximum_level_starts_at_the_higher_of_stored_and_current(int stored, int current, int expected)
    {
        // A stored value below the current level is overridden: stored 2 with level 4 gives 4.
        var maximum = new MaximumLevel(new Level(current), stored);

        Assert.Equal(expected, maximum.Value);
    }

    [Fact]
    public void The_maximum_level_rises_with_its_source_and_never_falls()
    {
        var level = new Level(1);
        var maximum = new MaximumLevel(level, 1);
        var heard = new List<int>();
        maximum.ValueChanged += heard.Add;

        // The level runs 1, 5, 0, 2. Only the step to 5 beats the old maximum, so the later climb
        // to 2 raises no event.
        level.Upgrade(4);
        level.Worsen(5);
        level.Upgrade(2);

        Assert.Equal(5, maximum.Value);
        Assert.Equal([5], heard);
    }
}
