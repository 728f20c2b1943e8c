/*
 * Pins how a pool of fixed capacity hands out, releases and reuses its slots. Take returns a
 * reference to a slot, so the tests write values straight through it. The helpers then scan all
 * indices up to Capacity and keep the live ones, because a release can leave a gap between them.
 */
using Game.UI;

namespace Game.Tests.LivingMap;

public sealed class FixedPoolTests
{
    [Fact]
    public void A_released_slot_is_taken_again_before_any_slot_in_use()
    {
        FixedPool<int> pool = new(3);
        for (int value = 1; value <= 3; value++) pool.Take() = value;
        int middle = IndexOf(pool, 2);
        pool.Release(middle);

        pool.Take() = 9;

        Assert.Equal(3, pool.Count);
        Assert.Equal(9, pool[middle]);
        Assert.Equal([1, 9, 3], Live(pool));
    }

    /// <summary>
    /// Takes 4 and 5 find no free slot and overwrite the oldest values, 1 and then 2, in place,
    /// which leaves 4, 5, 3 in index order.
    /// </summary>
    [Fact]
    public void A_full_pool_reuses_its_oldest_slot_and_never_grows()
    {
        FixedPool<int> pool = new(3);
        for (int value = 1; value <= 5; value++) pool.Take() = value;

        Assert.Equal(3, pool.Capacity);
        Assert.Equal(3, pool.Count);
        Assert.Equal([4, 5, 3], Live(pool));
    }

    [Fact]
    public void A_taken_slot_starts_cleared_and_releasing_twice_counts_once()
    {
        FixedPool<SmokePuff> pool = new(2);
        pool.Take().Age = 5;
        int index = IndexOfLive(pool);
        pool.Release(index);
        // The second release must leave Count at 0 instead of lowering it to -1.
        pool.Release(index);
        Assert.Equal(0, pool.Count);

        Assert.Equal(0, pool.Take().Age);
    }

    private static int IndexOf(FixedPool<int> pool, int value) =>
        Enumerable.Range(0, pool.Capacity).First(i => pool.IsLive(i) && pool[i] == value);

    private static int IndexOfLive<T>(FixedPool<T> pool) where T : struct =>
        Enumerable.Range(0, pool.Capacity).First(pool.IsLive);

    /// <summary>
    /// Lists live values in slot order, not in the order they were taken.
    /// </summary>
    private static int[] Live(FixedPool<int> pool) =>
        [.. Enumerable.Range(0, pool.Capacity).Where(pool.IsLive).Select(i => pool[i])];
}
