/*
 * Two generators with one seed are drawn from in step, alternating whole and fractional ranges,
 * and must agree on each draw.
 */
using Engine.Randomness;

namespace Engine.Tests.Randomness;

public sealed class SeededRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_draws_within_their_ranges()
    {
        SeededRandom first = new(42), second = new(42);
        for (int i = 0; i < 200; i++)
        {
            int a = first.Range(3, 7);
            Assert.Equal(a, second.Range(3, 7));
            // The whole-number upper bound is exclusive, so Range(3, 7) gives 3 to 6; equal bounds
            // return that bound.
            Assert.InRange(a, 3, 6);
            float f = first.Range(4.5f, 5.5f);
            Assert.Equal(f, second.Range(4.5f, 5.5f));
            Assert.InRange(f, 4.5f, 5.5f);
        }
        Assert.Equal(5, first.Range(5, 5));
    }
}
