/*
 * Validates a loaded record and edits it in place, so later code can follow its sections without
 * null checks. TryRepair first refuses a record with no usable id, then runs four section passes
 * over the same object, and they all share one RecordRepair that logs and counts the changes. Each
 * pass follows the same order: fill in a missing section, replace or clean its list, then clamp
 * the numbers inside it. The helpers at the end do the list and large-amount work for the passes.
 * A caller must check the result first: after false the record is untouched and may still hold
 * null sections.
 */
using Game.Data;

namespace Game;

/// <summary>
/// Checks a saved record before the game state is built from it. A record without a game id is not a saved game.
/// Everything else is repaired in place: no negative levels, stocks, balances, points or days, no number that is
/// not finite, prestige at least 1, offline bonuses within their caps, dates within the years the game counts with.
/// </summary>
public static class SavedDataRepair
{
    /// <summary>The most bonus hours of offline earnings a save may hold, over the base four.</summary>
    public const int MaximumOfflineBonusHours = 164;

    /// <summary>The largest bonus offline rate a save may hold, over the base half.</summary>
    public const float MaximumOfflineBonusMultiplier = 100;

    /// <summary>
    /// A double, so that the floating-point AtLeast overload is chosen. It also turns not-a-number
    /// into 1, while a prestige of 0.4 becomes 1 and 2.5 stays.
    /// </summary>
    private const double _minimumPrestige = 1;

    /// <summary>False when the record is not a saved game; else repairs it and returns the number of fields changed.</summary>
    public static bool TryRepair(SavedData data, ILogger logger, string source, out int repairs)
    {
        // Set before the id check so that a refused record reports 0 repairs.
        repairs = 0;
        // The id is the one value that cannot be replaced by a default, so a missing section or a
        // blank id ends the check before anything is changed. The record itself must not be null.
        if (data.SystemData is null || string.IsNullOrWhiteSpace(data.SystemData.Guid))
        {
            logger.Error($"{source}: SystemData.Guid is empty: this is not a saved game.");
            return false;
        }

        RecordRepair repair = new(logger, source);
        RepairSystem(data, repair);
        RepairEconomy(data, repair);
        RepairProgression(data, repair);
        RepairOffers(data, repair);
        // Read only after all four passes, since each of them adds to the same counter.
        repairs = repair.Count;
        return true;
    }

    private static void RepairSystem(SavedData data, RecordRepair repair)
    {
        // Used without Present, because TryRepair has already refused a record whose SystemData is
        // null.
        SystemDataSavedData system = data.SystemData;
        system.DateSaved = repair.FileTime(system.DateSaved, "SystemData.DateSaved");
        system.DateLatestSeen = repair.FileTime(system.DateLatestSeen, "SystemData.DateLatestSeen");
        system.PlaySeconds = repair.AtLeast(system.PlaySeconds, 0, "SystemData.PlaySeconds");
        // Present returns the existing object or a new one, so its result must be assigned back,
        // and before LastDay is read on the next line.
        data.Session = repair.Present(data.Session, "Session");
        data.Session.LastDay = repair.FileTime(data.Session.LastDay, "Session.LastDay");
        data.StateTutorial = repair.Present(data.StateTutorial, "StateTutorial");
    }

    private static void RepairEconomy(SavedData data, RecordRepair repair)
    {
        // The chained assignment stores the section in the record and keeps the same object in the
        // local, so the edits below reach the record.
        GameCurrencySavedData currency = data.Currency = repair.Present(data.Currency, "Currency");
        currency.Gems = repair.AtLeast(currency.Gems, 0, "Currency.Gems");
        // Present comes first because Amount reads the mantissa and order straight away and would
        // fail on null.
        currency.Coins = Amount(repair.Present(currency.Coins, "Currency.Coins"), repair, "Currency.Coins");
        currency.KnowledgePoints = Amount(repair.Present(currency.KnowledgePoints, "Currency.KnowledgePoints"), repair, "Currency.KnowledgePoints");

        PrestigeSavedData prestige = data.Prestige = repair.Present(data.Prestige, "Prestige");
        prestige.Value = repair.AtLeast(prestige.Value, _minimumPrestige, "Prestige.Value");
        prestige.DateNextReceive = repair.FileTime(prestige.DateNextReceive, "Prestige.DateNextReceive");

        List<CraftResourceSavedData> resources = Entries(data.Resources = repair.Present(data.Resources, "Resources"), r => r.ResourceCollection, (r, l) => r.ResourceCollection = l, repair, "Resources.ResourceCollection");
        for (int i = 0; i < resources.Count; i++)
            resources[i].Value = repair.AtLeast(resources[i].Value, 0, $"Resources.ResourceCollection[{i}].Value");

        List<FactoryResourceSavedData> factories = Entries(data.Factories = repair.Present(data.Factories, "Factories"), r => r.FactoryCollection, (r, l) => r.FactoryCollection = l, repair, "Factories.FactoryCollection");
        for (int i = 0; i < factories.Count; i++)
        {
            FactoryResourceSavedData factory = factories[i];
            factory.Level = repair.AtLeast(factory.Level, 0, $"Factories.FactoryCollection[{i}].Level");
            // The floor is the level just repaired, so the order of these two lines matters. Level
            // 7 with maximum 4 gives maximum 7; level -3 with maximum -5 gives 0 and 0.
            factory.MaximumLevel = repair.AtLeast(factory.MaximumLevel, factory.Level, $"Factories.FactoryCollection[{i}].MaximumLevel");
        }
    }

    private static void RepairProgression(SavedData data, RecordRepair repair)
    {
        ResearchResourceCollectionSavedData researches = data.Researches = repair.Present(data.Researches, "Researches");
        researches.ResearchLevel = repair.AtLeast(researches.ResearchLevel, 0, "Researches.ResearchLevel");
        List<ResearchResourceSavedData> research = Entries(researches, r => r.ResearchCollection, (r, l) => r.ResearchCollection = l, repair, "Researches.ResearchCollection");
        for (int i = 0; i < research.Count; i++)
        {
            string field = $"Researches.ResearchCollection[{i}].ResearchPoints";
            // Both steps log under the same field name, and the result is assigned back because
            // either may return a new object.
            research[i].ResearchPoints = Amount(repair.Present(research[i].ResearchPoints, field), repair, field);
        }

        List<AutoTradeSavedData> trade = Entries(data.AutoTrade = repair.Present(data.AutoTrade, "AutoTrade"), r => r.AutoTradeCollection, (r, l) => r.AutoTradeCollection = l, repair, "AutoTrade.AutoTradeCollection");
        for (int i = 0; i < trade.Count; i++)
        {
            trade[i].Level = repair.AtLeast(trade[i].Level, 0, $"AutoTrade.AutoTradeCollection[{i}].Level");
            // Level must be repaired first, since it is the upper limit here: level 3 with 5
            // active merchants leaves 3, and level -2 becomes 0 and so allows none.
            trade[i].ActiveMerchants = repair.Within(trade[i].ActiveMerchants, 0, trade[i].Level, $"AutoTrade.AutoTradeCollection[{i}].ActiveMerchants");
        }

        List<AutoBuildingSavedData> building = Entries(data.AutoBuilding = repair.Present(data.AutoBuilding, "AutoBuilding"), r => r.AutoBuildingCollection, (r, l) => r.AutoBuildingCollection = l, repair, "AutoBuilding.AutoBuildingCollection");
        for (int i = 0; i < building.Count; i++)
        {
            building[i].Level = repair.AtLeast(building[i].Level, 0, $"AutoBuilding.AutoBuildingCollection[{i}].Level");
            // TargetLevel is held to zero or more only; it is not compared with Level.
            building[i].TargetLevel = repair.AtLeast(building[i].TargetLevel, 0, $"AutoBuilding.AutoBuildingCollection[{i}].TargetLevel");
        }

        List<KnowledgeResourceSavedData> knowledge = Entries(data.Knowledges = repair.Present(data.Knowledges, "Knowledges"), r => r.KnowledgesCollection, (r, l) => r.KnowledgesCollection = l, repair, "Knowledges.KnowledgesCollection");
        for (int i = 0; i < knowledge.Count; i++)
        {
            knowledge[i].Level = repair.AtLeast(knowledge[i].Level, 0, $"Knowledges.KnowledgesCollection[{i}].Level");
            knowledge[i].BonusLevel = repair.AtLeast(knowledge[i].BonusLevel, 0, $"Knowledges.KnowledgesCollection[{i}].BonusLevel");
        }

        List<BoosterSavedData> boosters = Entries(data.Boosters = repair.Present(data.Boosters, "Boosters"), r => r.Boosters, (r, l) => r.Boosters = l, repair, "Boosters.Boosters");
        for (int i = 0; i < boosters.Count; i++)
        {
            // A null type becomes empty text without a log line, and it is not added to the repair
            // count.
            boosters[i].Type ??= "";
            boosters[i].EndTime = repair.FileTime(boosters[i].EndTime, $"Boosters.Boosters[{i}].EndTime");
        }

        OfflineEarningsSavedData offline = data.OfflineEarnings = repair.Present(data.OfflineEarnings, "OfflineEarnings");
        // The float limit selects the float overload of Within, where not-a-number falls to 0 and
        // 250 comes down to 100.
        offline.Multiplier = repair.Within(offline.Multiplier, 0, MaximumOfflineBonusMultiplier, "OfflineEarnings.Multiplier");
        offline.TimeHours = repair.Within(offline.TimeHours, 0, MaximumOfflineBonusHours, "OfflineEarnings.TimeHours");
    }

    private static void RepairOffers(SavedData data, RecordRepair repair)
    {
        FreeCalendarSavedData calendar = data.FreeCalendar = repair.Present(data.FreeCalendar, "FreeCalendar");
        calendar.TotalDaysReceived = repair.AtLeast(calendar.TotalDaysReceived, 0, "FreeCalendar.TotalDaysReceived");
        calendar.DaysReceived = repair.AtLeast(calendar.DaysReceived, 0, "FreeCalendar.DaysReceived");
        calendar.DateNextRecive = repair.FileTime(calendar.DateNextRecive, "FreeCalendar.DateNextRecive");

        FreeDailyChestSavedData chest = data.FreeDailyChest = repair.Present(data.FreeDailyChest, "FreeDailyChest");
        chest.Day = repair.AtLeast(chest.Day, 0, "FreeDailyChest.Day");
        chest.DateRecived = repair.FileTime(chest.DateRecived, "FreeDailyChest.DateRecived");

        PromoOffersSavedData promo = data.PromoOffers = repair.Present(data.PromoOffers, "PromoOffers");
        // All four parts are filled in before the lines below reach into the offer groups.
        promo.DisabledAds = repair.Present(promo.DisabledAds, "PromoOffers.DisabledAds");
        promo.DailyOffers = repair.Present(promo.DailyOffers, "PromoOffers.DailyOffers");
        promo.WeeklyOffers = repair.Present(promo.WeeklyOffers, "PromoOffers.WeeklyOffers");
        promo.MonthlyOffers = repair.Present(promo.MonthlyOffers, "PromoOffers.MonthlyOffers");
        promo.DailyOffers.DateCreated = repair.FileTime(promo.DailyOffers.DateCreated, "PromoOffers.DailyOffers.DateCreated");
        promo.DailyOffers.Offers = OfferEntries(promo.DailyOffers.Offers, repair, "PromoOffers.DailyOffers.Offers");
        promo.WeeklyOffers.DateCreated = repair.FileTime(promo.WeeklyOffers.DateCreated, "PromoOffers.WeeklyOffers.DateCreated");
        promo.WeeklyOffers.Offers = OfferEntries(promo.WeeklyOffers.Offers, repair, "PromoOffers.WeeklyOffers.Offers");
        promo.MonthlyOffers.DateCreated = repair.FileTime(promo.MonthlyOffers.DateCreated, "PromoOffers.MonthlyOffers.DateCreated");
        promo.MonthlyOffers.Offers = OfferEntries(promo.MonthlyOffers.Offers, repair, "PromoOffers.MonthlyOffers.Offers");
    }

    private static List<TempOfferSavedData> OfferEntries(List<TempOfferSavedData>? offers, RecordRepair repair, string field)
    {
        // A null list becomes an empty one without being counted. The caller must store the
        // returned list, or that replacement is lost.
        List<TempOfferSavedData> list = offers ?? [];
        repair.DropMissing(list, field);
        for (int i = 0; i < list.Count; i++)
            list[i].DateCreated = repair.FileTime(list[i].DateCreated, $"{field}[{i}].DateCreated");
        return list;
    }

    /// <summary>
    /// The two delegates let one helper serve records that name their lists differently.
    /// </summary>
    private static List<T> Entries<TRecord, T>(TRecord record, Func<TRecord, List<T>?> get, Action<TRecord, List<T>> set, RecordRepair repair, string field)
        where T : class
    {
        List<T> list = get(record) ?? [];
        set(record, list);
        // Runs before the callers' loops, which use the entries without null checks. Indexes in
        // later log lines are therefore positions after the drop: in [a, null, b], b is reported
        // as [1]. However many entries go, the list counts as one repair.
        repair.DropMissing(list, field);
        return list;
    }

    /// <summary>A large amount as a finite, non-negative mantissa and order that read back to the same value.</summary>
    private static ScientificNotationData Amount(ScientificNotationData amount, RecordRepair repair, string field)
    {
        // The value is computed as a plain double to test it. Mantissa 5 with order 3 gives 5000
        // and passes; order 400 overflows to infinity, and mantissa 0 with order 400 gives
        // not-a-number.
        double stored = double.IsNaN(amount.Mantissa) ? double.NaN : amount.Mantissa * Math.Pow(10, amount.Order);
        if (double.IsFinite(stored) && stored >= 0 && double.IsFinite(amount.Mantissa))
            return amount;
        // AtLeast logs and counts the change: negative and not-a-number become 0, positive
        // infinity becomes the largest double. The result is a new object, so callers must assign
        // it.
        double repaired = repair.AtLeast(stored, 0, field);
        return ScientificNotationData.FromDouble(repaired);
    }
}
