using Game.Ads;

namespace Game.Tests.Services.Fakes;

/// <summary>A reward source the test pays by hand.</summary>
internal sealed class FakePurchase : IPurchase
{
    public event Action? Purchased;

    public void Pay() => Purchased?.Invoke();
}
