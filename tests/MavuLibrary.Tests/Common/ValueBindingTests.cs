/*
 * Checks two disposable handles: ValueBinding, which listens to a value until disposed, and
 * Subscription, which runs a callback when disposed. Both must tolerate a repeated Dispose. The
 * private Number serves as the value and raises its event on every store.
 */
using MavuLibrary.Common;

namespace MavuLibrary.Tests.Common;

public sealed class ValueBindingTests
{
    [Fact]
    public void A_binding_hears_every_store_until_disposed_and_a_second_dispose_leaves_other_listeners_alone()
    {
        Number number = new(1);
        List<int> heard = [];
        List<int> other = [];
        ValueBinding<int> binding = number.Bind(heard.Add, runNow: true);
        number.ValueChanged += other.Add;
        // the same method listening twice: one binding's repeated dispose must not take the other's place
        ValueBinding<int> twin = number.Bind(heard.Add);

        number.Value = 2;
        binding.Dispose();
        binding.Dispose();
        number.Value = 3;
        twin.Dispose();
        number.Value = 4;

        // The 1 comes from runNow, the two 2s from binding and twin, and the 3 from twin alone. If
        // the second dispose had removed an equal delegate again, twin would be gone and the 3
        // missing.
        Assert.Equal([1, 2, 2, 3], heard);
        Assert.Equal([2, 3, 4], other);
        Assert.False(binding.IsBound);
    }

    [Fact]
    public void A_subscription_runs_its_unsubscribe_once_and_a_default_one_does_nothing()
    {
        int unsubscribed = 0;
        Subscription subscription = new(() => unsubscribed++);
        Subscription never = default;

        subscription.Dispose();
        subscription.Dispose();
        never.Dispose();

        Assert.Equal(1, unsubscribed);
        Assert.False(subscription.IsActive);
    }

    /// <summary>A number that announces every store.</summary>
    private sealed class Number(int value) : IValue<int>
    {
        private int _value = value;

        public event Action<int>? ValueChanged;

        public int Value
        {
            get => _value;
            set
            {
                // The value is stored before the event, so a listener that reads Value sees the
                // new one; storing an equal value is announced too.
                _value = value;
                ValueChanged?.Invoke(value);
            }
        }
    }
}
