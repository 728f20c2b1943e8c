using Game.Ads;

namespace Game.Tests.Ads;

/// <summary>A reward source that pays when the test says so.</summary>
internal sealed class StubPurchase : IPurchase
{
    public event Action? Purchased;

    public int Subscribers => Purchased?.GetInvocationList().Length ?? 0;

    public void Pay() => Purchased?.Invoke();
}
