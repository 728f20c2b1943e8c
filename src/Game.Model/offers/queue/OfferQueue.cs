namespace Game.Purchasing;

/// <summary>Opens offer makers one after another: each waits until the one before has closed.</summary>
public sealed class OfferQueue
{
    private readonly Queue<IOfferMaker> _queue = new();
    private readonly Action _onClosedOffer;
    private IOfferMaker? _current;

    public OfferQueue() => _onClosedOffer = OnClosedOffer;

    /// <summary>The maker whose offer is open, or none.</summary>
    public IOfferMaker? Current => _current;

    public void Add(IOfferMaker maker)
    {
        ArgumentNullException.ThrowIfNull(maker);
        if (_current is null)
            SetActiveOffer(maker);
        else
            _queue.Enqueue(maker);
    }

    private void SetActiveOffer(IOfferMaker maker)
    {
        _current = maker;
        maker.Closed += _onClosedOffer;
        maker.Open();
    }

    private void OnClosedOffer()
    {
        if (_current is not null)
            _current.Closed -= _onClosedOffer;

        if (_queue.TryDequeue(out IOfferMaker? next))
            SetActiveOffer(next);
        else
            _current = null;
    }
}
