namespace Game.UI;

/// <summary>What the rating builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record RateGameView(RateGameWindow Window, RateGameObserver Observer)
{
    public void Construct(GameInfo gameInfo, StorePage storePage, TimeProvider clock)
    {
        Window.Construct(gameInfo, storePage);
        Observer.Construct(gameInfo, clock);
    }
}
