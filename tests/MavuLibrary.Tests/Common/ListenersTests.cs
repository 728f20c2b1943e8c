/*
 * Compares Listeners with a real multicast delegate by running the same script of awkward
 * listeners against both and comparing the two logs. Script knows its target only through the add,
 * remove and raise delegates it is given, so both runs follow the same steps. A second test
 * measures the memory allocated by repeated rounds of adding, nested raising and removing.
 */
using MavuLibrary.Common;

namespace MavuLibrary.Tests.Common;

/// <summary>The listener list must behave exactly as a multicast delegate would, which the model's order of events relies on.</summary>
public sealed class ListenersTests
{
    /// <summary>A script of listeners that log, add and remove listeners and raise the event again while it is raised.</summary>
    private sealed class Script(Action<Action<int>> add, Action<Action<int>> remove, Action<int> raise)
    {
        public List<string> Log { get; } = [];

        public void Run()
        {
            Action<int> quiet = value => Log.Add($"quiet {value}");
            Action<int> late = value => Log.Add($"late {value}");
            Action<int> twice = value => Log.Add($"twice {value}");
            // Assigned null first because the lambda below captures this variable to remove
            // itself.
            Action<int>? selfRemoving = null;
            selfRemoving = value =>
            {
                Log.Add($"self-removing {value}");
                remove(selfRemoving!);
            };
            // A raise goes through the listeners as they stood when it began. Quiet is removed
            // just before its turn, yet still logs "quiet 0", and is absent from the nested raise
            // of 1.
            Action<int> removesQuiet = value =>
            {
                Log.Add($"removes quiet {value}");
                remove(quiet);
            };
            // This runs for 0, 1 and 2, so late is added three times. It does not hear 0, hears 1
            // once and hears 2 twice.
            Action<int> addsLate = value =>
            {
                Log.Add($"adds late {value}");
                add(late);
            };
            Action<int> raisesAgain = value =>
            {
                Log.Add($"raises again {value}");
                // Nesting stops at 2: raising 0 raises 1, which raises 2, while 10 and 20 raise
                // nothing further.
                if (value < 2) raise(value + 1);
            };

            add(twice);
            add(removesQuiet);
            add(quiet);
            add(selfRemoving);
            add(twice);
            add(addsLate);
            add(raisesAgain);
            raise(0);
            // Twice is in the list two times; removing it takes out the last occurrence and leaves
            // the first in front.
            remove(twice);
            remove(removesQuiet);
            remove(addsLate);
            raise(10);
            remove(late);
            remove(late);
            remove(raisesAgain);
            remove(twice);
            // No occurrence is left by now, so this removal must change nothing.
            remove(twice);
            raise(20);
        }
    }

    [Fact]
    public void Listeners_are_called_added_and_removed_as_a_multicast_delegate_would_do_it()
    {
        Action<int>? multicast = null;
        Script expected = new(listener => multicast += listener, listener => multicast -= listener, value => multicast?.Invoke(value));
        expected.Run();

        Listeners<int> listeners = new();
        Script actual = new(listeners.Add, listeners.Remove, listeners.Invoke);
        actual.Run();

        Assert.Equal(expected.Log, actual.Log);
        // Both end with one listener: late was added three times and removed twice, so it alone
        // hears 20.
        Assert.Equal(multicast?.GetInvocationList().Length ?? 0, listeners.Count);
    }

    [Fact]
    public void Listening_and_stopping_again_and_again_allocates_nothing_once_the_list_has_grown()
    {
        Listeners<int> listeners = new();
        int calls = 0;
        // The delegates are created once, before measuring, so that the measured rounds count only
        // what the list itself allocates.
        Action<int>[] waiting = [.. Enumerable.Range(0, 6).Select<int, Action<int>>(_ => _ => calls++)];
        Action<int> reRaising = value => { if (value == 0) listeners.Invoke(1); };
        void Round()
        {
            foreach (Action<int> listener in waiting) listeners.Add(listener);
            listeners.Add(reRaising);
            listeners.Invoke(0);
            foreach (Action<int> listener in waiting) listeners.Remove(listener);
            listeners.Remove(reRaising);
        }
        // The first round lets the list grow to its working size and is left out of the
        // measurement.
        Round();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each round makes 12 calls, six listeners hearing both 0 and the nested 1. With the
        // warm-up there are 101 rounds, hence 1212.
        Assert.Equal(101 * 12, calls);
    }
}
