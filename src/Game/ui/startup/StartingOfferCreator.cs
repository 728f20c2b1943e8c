using Engine;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// At scene start, opens the offers of the start-up queue one after another, in scene order: each member whose
/// scene object carries an offer maker and that has something to show, once the one before has closed.
/// </summary>
public sealed class StartingOfferCreator : Component
{
    private readonly List<Component> _queueOffers = [];
    private OfferQueue? _offerQueue;

    /// <summary>The queue of this scene start; none before the scene has started.</summary>
    public OfferQueue? OfferQueue => _offerQueue;

    /// <summary>Scene setting: the members of the queue, in the order they open.</summary>
    public void Add(Component member) => _queueOffers.Add(member);

    protected override void Start()
    {
        _offerQueue = new OfferQueue();
        foreach (Component member in _queueOffers)
        {
            if (member.GetComponent<IOfferMaker>() is { } maker && maker.TryMakeOffer())
                _offerQueue.Add(maker);
        }
    }
}
