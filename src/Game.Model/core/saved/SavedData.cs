/*
 * Groups the records that GameInfo.FillData fills from the live model and GameInfoLoader builds a
 * model from. GameInfo refills one instance at every ordinary save, while backups and prestige
 * restarts get a fresh one. Each record starts non-null because FillData writes into the existing
 * objects.
 */
namespace Game.Data;

/// <summary>The whole saved game: one record per model object, in the order they are written.</summary>
public sealed class SavedData
{
    public SystemDataSavedData SystemData { get; set; } = new();

    public SessionSavedData Session { get; set; } = new();

    public StateTutorialSavedData StateTutorial { get; set; } = new();

    /// <summary>
    /// A prestige restart replaces this record, then takes its coins and knowledge points from a
    /// new game's starting data.
    /// </summary>
    public GameCurrencySavedData Currency { get; set; } = new();

    public PrestigeSavedData Prestige { get; set; } = new();

    public CraftResourceCollectionSavedData Resources { get; set; } = new();

    public ResearchResourceCollectionSavedData Researches { get; set; } = new();

    public FactoryResourceCollectionSavedData Factories { get; set; } = new();

    public AutoTradeCollectionSavedData AutoTrade { get; set; } = new();

    public AutoBuildingCollectionSavedData AutoBuilding { get; set; } = new();

    public KnowledgeResourceCollectionSavedData Knowledges { get; set; } = new();

    public BoosterCollectionSavedData Boosters { get; set; } = new();

    public OfflineEarningsSavedData OfflineEarnings { get; set; } = new();

    public FreeCalendarSavedData FreeCalendar { get; set; } = new();

    public FreeDailyChestSavedData FreeDailyChest { get; set; } = new();

    public PromoOffersSavedData PromoOffers { get; set; } = new();
}
