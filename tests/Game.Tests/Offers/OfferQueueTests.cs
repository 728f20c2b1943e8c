/*
 * Checks that OfferQueue has one maker open at a time and moves on when that maker raises Closed.
 * The nested Maker writes its name to a shared list when opened, so the list shows both which
 * makers opened and in what order. Closing is driven by the test, or by the maker itself from
 * inside Open.
 */
using Game.Purchasing;

namespace Game.Tests.Offers;

public class OfferQueueTests
{
    private sealed class Maker(string name, List<string> log) : IOfferMaker
    {
        public event Action? Closed;

        public bool CloseWhenOpened { get; init; }

        public bool TryMakeOffer() => true;

        public void Open()
        {
            log.Add(name);
            // Closed is raised here before Open has returned, so the queue must cope with being
            // called back while it is still opening this maker.
            if (CloseWhenOpened)
                Close();
        }

        public void Close() => Closed?.Invoke();
    }

    [Fact]
    public void Makers_open_one_after_another_in_the_order_they_were_added()
    {
        List<string> opened = [];
        var queue = new OfferQueue();
        var offline = new Maker("offline", opened);
        var daily = new Maker("daily", opened);
        var third = new Maker("third", opened);

        queue.Add(offline);
        queue.Add(daily);
        queue.Add(third);
        Assert.Equal(["offline"], opened);

        offline.Close();
        // A repeated close from a finished maker must not move the queue on; if it did, it would
        // pass over "daily" while that is still open and "third" would appear in the list.
        offline.Close();
        Assert.Equal(["offline", "daily"], opened);

        daily.Close();
        third.Close();
        Assert.Equal(["offline", "daily", "third"], opened);
        Assert.Null(queue.Current);
    }

    [Fact]
    public void A_maker_that_closes_while_opening_lets_the_next_one_open()
    {
        List<string> opened = [];
        var queue = new OfferQueue();
        var waiting = new Maker("waiting", opened);
        var first = new Maker("first", opened);

        queue.Add(first);
        queue.Add(new Maker("instant", opened) { CloseWhenOpened = true });
        queue.Add(waiting);
        first.Close();

        Assert.Equal(["first", "instant", "waiting"], opened);
        Assert.Same(waiting, queue.Current);
    }
}
