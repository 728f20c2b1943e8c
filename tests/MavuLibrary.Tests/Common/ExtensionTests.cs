/*
 * Covers extension helpers for lists: picking a random element, shuffling, removing the last
 * element, and destroying a list of components along with their nodes. Randomness comes from
 * SeededRandom with fixed seeds, so a failure can be repeated. Only the destroy test needs a
 * stage, because it works on real nodes.
 */
using Engine;
using Engine.Logging;
using Engine.Randomness;
using MavuLibrary.Common;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.Common;

public sealed class ExtensionTests
{
    [Fact]
    public void A_random_pick_from_a_missing_list_fails_with_its_message()
    {
        List<int>? missing = null;

        ArgumentNullException error = Assert.Throws<ArgumentNullException>(() => missing.GetRandom(new SeededRandom(1)));

        // The exact match also rules out a parameter name, which ArgumentNullException would
        // append to its message.
        Assert.Equal("IList is null or empty", error.Message);
    }

    [Fact]
    public void A_random_pick_from_an_empty_list_gives_nothing() =>
        Assert.Null(new List<string>().GetRandom(new SeededRandom(1)));

    [Fact]
    public void Random_picks_reach_every_element()
    {
        List<int> list = [1, 2, 3];
        SeededRandom random = new(7);
        HashSet<int> seen = [];

        for (int i = 0; i < 100; i++) seen.Add(list.GetRandom(random));

        Assert.Equal([1, 2, 3], seen.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(42)]
    public void Shuffling_moves_every_element_and_keeps_them_all(int seed)
    {
        int[] original = [0, 1, 2, 3, 4, 5, 6, 7];
        int[] list = (int[])original.Clone();

        list.Shuffle(new SeededRandom(seed));

        Assert.Equal(original, list.Order());
        // Each element starts out equal to its index, so list[i] == i would mean it had not moved.
        // This asks more than a uniform shuffle gives, since that often leaves some element in
        // place.
        for (int i = 0; i < list.Length; i++) Assert.NotEqual(i, list[i]);
    }

    [Fact]
    public void Remove_last_drops_the_last_element_and_leaves_an_empty_list_alone()
    {
        List<int> list = [1, 2];
        list.RemoveLast();
        Assert.Equal([1], list);
        list.RemoveLast();
        // The list is already empty here, so this call must return without throwing.
        list.RemoveLast();
        Assert.Empty(list);
    }

    [Fact]
    public void Destroying_a_list_of_rows_destroys_their_nodes_and_empties_it()
    {
        using KitStage stage = new(_ => { });
        List<Switch> rows = [stage.Root.CreateChild("A").AddComponent<Switch>(), stage.Root.CreateChild("B").AddComponent<Switch>()];
        // The nodes are collected beforehand because Destroy empties rows, after which they could
        // not be reached through it.
        List<Node> nodes = [rows[0].Node, rows[1].Node];

        rows.Destroy();
        stage.Frames(1);

        Assert.Empty(rows);
        Assert.All(nodes, node => Assert.True(node.IsDestroyed));
    }
}
