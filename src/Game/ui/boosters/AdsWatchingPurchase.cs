using Game.Ads;

namespace Game.UI;

/// <summary>A reward source over ad buttons: pays for a watched video and for a free press alike.</summary>
public sealed class AdsWatchingPurchase : IPurchase, IDisposable
{
    private readonly IAdsWatching _watching;

    public AdsWatchingPurchase(IAdsWatching watching)
    {
        ArgumentNullException.ThrowIfNull(watching);
        _watching = watching;
        _watching.Watched += OnWatched;
    }

    public event Action? Purchased;

    public void Dispose() => _watching.Watched -= OnWatched;

    private void OnWatched(bool byVideo) => Purchased?.Invoke();
}
