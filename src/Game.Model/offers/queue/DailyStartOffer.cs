namespace Game.Purchasing;

/// <summary>
/// The daily offer that the main screen advertises and the start-up queue may open: one of the untaken daily
/// offers, chosen once per scene. It opens at start-up only on the day's first start after the tutorial.
/// </summary>
public sealed class DailyStartOffer
{
    private readonly Session _session;
    private readonly StateTutorial _stateTutorial;

    public DailyStartOffer(Session session, StateTutorial stateTutorial, DailyOfferCollection dailyOffers, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(stateTutorial);
        ArgumentNullException.ThrowIfNull(dailyOffers);
        _session = session;
        _stateTutorial = stateTutorial;
        TempOffer = dailyOffers.DrawUntaken(random);
    }

    /// <summary>The chosen offer; none when every daily offer is taken.</summary>
    public ITempOffer? TempOffer { get; }

    /// <summary>Whether the start-up queue should open the offer now.</summary>
    public bool TryMakeOffer() =>
        _stateTutorial.IsTutorialCompleted
        && !_session.IsCurrentSession
        && _session.IsFirstForCurrentDay
        && TempOffer is not null;
}
