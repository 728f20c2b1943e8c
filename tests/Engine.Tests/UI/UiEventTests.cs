/*
 * Checks that a UiEvent can be invoked from inside one of its own listeners: the inner round runs
 * to its end, and then the outer one goes on.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UiEventTests
{
    [Fact]
    public void A_listener_that_runs_its_own_event_again_lets_the_outer_round_finish()
    {
        UiEvent onClick = new();
        List<string> calls = [];
        bool again = true;
        onClick.AddListener(() =>
        {
            calls.Add("first");
            if (!again) return;
            // Cleared before the inner Invoke, or the listener would call itself without end.
            again = false;
            onClick.Invoke();
        });
        onClick.AddListener(() => calls.Add("second"));

        onClick.Invoke();

        Assert.Equal(["first", "first", "second", "second"], calls);
    }
}
