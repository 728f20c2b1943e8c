using Game.Data;
using Game.Purchasing;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// The root of the game state: one per running game, it owns the sixteen model objects, saves them and rebuilds them
/// for a prestige. Whoever holds objects of an earlier load must be rebuilt after <see cref="LoadData"/>.
/// </summary>
public sealed partial class GameInfo
{
    private readonly GameInfoLoader _loader;
    private readonly Func<ISaveLoadSavedGame> _createStore;
    // filled again at every save, so that a save builds no records; the store is done with it when Save returns
    private readonly SavedData _saved = new();
    private GameInfoLoaderData? _state;
    private ISaveLoadSavedGame? _store;

    /// <param name="loader">Builds the model objects from a record.</param>
    /// <param name="createStore">Makes the save store once, at the first <see cref="Load"/>.</param>
    public GameInfo(GameInfoLoader loader, Func<ISaveLoadSavedGame> createStore)
    {
        _loader = loader;
        _createStore = createStore;
    }

    /// <summary>Raised once a prestige restart is saved and loaded, with the prestige before and after it.</summary>
    public event Action<double, double>? PrestigeAccrued;

    public bool IsLoaded => _state != null;

    /// <summary>Whether the game's saves reach the disk.</summary>
    public SaveStatus SaveStatus { get; } = new();

    /// <summary>The backups and copies beside the save, when the store keeps any.</summary>
    public ISavedGameArchive? Archive => Store as ISavedGameArchive;

    /// <summary>The clock every reward counts with: never earlier than the latest moment the game has seen.</summary>
    public GameClock Clock => State.SystemData.Clock;

    public SystemData SystemData => State.SystemData;

    public Session Session => State.Session;

    public StateTutorial StateTutorial => State.StateTutorial;

    public GameCurrency Currency => State.Currency;

    public Prestige Prestige => State.Prestige;

    public CraftResourceCollection Resources => State.Resources;

    public ResearchResourceCollection Researches => State.Researches;

    public FactoryResourceCollection Factories => State.Factories;

    public AutoTradeCollection AutoTrade => State.AutoTrade;

    public AutoBuildingCollection AutoBuilding => State.AutoBuilding;

    public KnowledgeResourceCollection Knowledges => State.Knowledges;

    public BoosterCollection Boosters => State.Boosters;

    public OfflineEarnings OfflineEarnings => State.OfflineEarnings;

    public FreeCalendar FreeCalendar => State.FreeCalendar;

    public FreeDailyChest FreeDailyChest => State.FreeDailyChest;

    public PromoOffers PromoOffers => State.PromoOffers;

    private GameInfoLoaderData State =>
        _state ?? throw new InvalidOperationException("The game is not loaded yet: call GameInfo.Load first.");

    private ISaveLoadSavedGame Store => _store ??= _createStore();

    /// <summary>Loads the game once; later calls change nothing.</summary>
    public void Load()
    {
        if (IsLoaded)
            return;
        LoadData(_loader.Load(Store));
    }

    public void LoadData(GameInfoLoaderData data) => _state = data;

    /// <summary>Brings <see cref="SaveStatus"/> up to date with the saves a background writer finished since the last call.</summary>
    public void ReportFinishedSaves()
    {
        if (_store is BackgroundSavedGame background && background.TakeFinished() is { } written)
            SaveStatus.Report(written);
    }

    /// <summary>Writes the whole state; before the game is loaded there is nothing to write.</summary>
    public void Save()
    {
        if (IsLoaded)
            SaveStatus.Report(Store.Save(FillData(_saved)));
    }

    /// <summary>
    /// Replaces the game with <paramref name="data"/> (a restored backup or an imported save), keeping the current game
    /// as a backup first; false, with nothing changed, when no game can be built from it. The caller then reloads the
    /// game scene.
    /// </summary>
    public bool TryReplace(SavedData data, ILogger logger)
    {
        GameInfoLoaderData built;
        try
        {
            built = _loader.Load(data);
        }
        catch (Exception exception) when (exception is not GameConfigException)
        {
            logger.LogError($"The chosen saved game cannot be built into a game: {exception.GetType().Name}: {exception.Message}");
            return false;
        }
        Archive?.KeepBackup(GetData());
        LoadData(built);
        Save();
        return true;
    }

    public SavedData GetData() => FillData(new SavedData());

    /// <summary>Writes the whole state into <paramref name="data"/>, reusing the records and lists it already holds.</summary>
    public SavedData FillData(SavedData data)
    {
        SystemData.FillData(data.SystemData);
        Session.FillData(data.Session);
        StateTutorial.FillData(data.StateTutorial);
        Currency.FillData(data.Currency);
        Prestige.FillData(data.Prestige);
        Resources.FillData(data.Resources);
        Researches.FillData(data.Researches);
        Factories.FillData(data.Factories);
        AutoTrade.FillData(data.AutoTrade);
        AutoBuilding.FillData(data.AutoBuilding);
        Knowledges.FillData(data.Knowledges);
        Boosters.FillData(data.Boosters);
        OfflineEarnings.FillData(data.OfflineEarnings);
        FreeCalendar.FillData(data.FreeCalendar);
        FreeDailyChest.FillData(data.FreeDailyChest);
        PromoOffers.FillData(data.PromoOffers);
        return data;
    }

    /// <summary>The record with the economy reset: coins, knowledge points, stocks, factory levels and research progress.</summary>
    public SavedData GetPrestigeData()
    {
        SavedData data = GetData();
        data.Currency = Currency.GetPrestigeData();
        data.Resources = Resources.GetPrestigeData();
        data.Researches = Researches.GetPrestigeData();
        data.Factories = Factories.GetPrestigeData();
        return data;
    }

    /// <summary>
    /// The prestige restart: P becomes <paramref name="prestige"/>, the economy starts over with the new-game coins
    /// and knowledge points, and the reset state is saved and loaded. The caller then reloads the game scene.
    /// </summary>
    public void AccruePrestige(double prestige)
    {
        Archive?.KeepBackup(GetData());
        double before = Prestige.Value;
        Prestige.SetValue(prestige);
        Prestige.Receive();
        SavedData newGame = Store.CreateStartSavedData();
        SavedData kept = GetPrestigeData();
        kept.Currency.Coins = newGame.Currency.Coins;
        kept.Currency.KnowledgePoints = newGame.Currency.KnowledgePoints;
        kept.Session.IsCurrentSession = true;
        kept.StateTutorial.IsGotPrestige = true;
        SaveStatus.Report(Store.Save(kept));
        LoadData(_loader.Load(kept));
        PrestigeAccrued?.Invoke(before, prestige);
    }
}
