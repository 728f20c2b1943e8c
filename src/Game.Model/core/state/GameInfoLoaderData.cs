/*
 * Carries one load's result from GameInfoLoader.Load to its caller; the compiler rejects an
 * initializer that omits a required property, and init stops references being swapped later.
 */
using Game.Purchasing;

namespace Game;

/// <summary>The sixteen model objects of a loaded game, in the order they are built.</summary>
public sealed class GameInfoLoaderData
{
    /// <summary>
    /// Its Clock is the same instance passed to Session, Prestige, Boosters, FreeCalendar,
    /// FreeDailyChest and PromoOffers.
    /// </summary>
    public required SystemData SystemData { get; init; }

    public required Session Session { get; init; }

    public required StateTutorial StateTutorial { get; init; }

    public required GameCurrency Currency { get; init; }

    public required Prestige Prestige { get; init; }

    /// <summary>
    /// Researches, Factories, AutoTrade, AutoBuilding and Knowledges are constructed with this very
    /// instance, so keep objects from one load together.
    /// </summary>
    public required CraftResourceCollection Resources { get; init; }

    public required ResearchResourceCollection Researches { get; init; }

    public required FactoryResourceCollection Factories { get; init; }

    public required AutoTradeCollection AutoTrade { get; init; }

    public required AutoBuildingCollection AutoBuilding { get; init; }

    public required KnowledgeResourceCollection Knowledges { get; init; }

    public required BoosterCollection Boosters { get; init; }

    public required OfflineEarnings OfflineEarnings { get; init; }

    public required FreeCalendar FreeCalendar { get; init; }

    public required FreeDailyChest FreeDailyChest { get; init; }

    public required PromoOffers PromoOffers { get; init; }
}
