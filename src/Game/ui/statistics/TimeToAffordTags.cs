using Engine;
using Game.Initializer;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Puts a time-to-afford tag on every buy button of the scene: factory levels and the research level (at the current
/// multiplier), the automation and knowledge panels, the research rows once researched (as each row's card is made), and the prestige lock (the next
/// factory to open). Each tag reads its button's price and is fed by the recorder's recent income.
/// </summary>
public static class TimeToAffordTags
{
    public static void AttachAll(GameSceneParts parts, GameInfo gameInfo, StatisticsRecorder recorder)
    {
        Node windows = parts.Windows;
        // the automation and knowledge panels say which balance their button pays with; every other one pays coins
        Dictionary<MultipleUpgradeButton, ICurrency<double>> balances = [];
        List<PurchasePanel> panels = [];
        windows.GetComponentsInChildren(panels, includeInactive: true);
        foreach (PurchasePanel panel in panels)
        {
            if (panel.UpgradeButton is { } button && panel.Balance is { } balance) balances[button] = balance;
        }

        List<MultipleUpgradeButton> upgrades = [];
        windows.GetComponentsInChildren(upgrades, includeInactive: true);
        foreach (MultipleUpgradeButton upgrade in upgrades)
        {
            ICurrency<double> balance = balances.GetValueOrDefault(upgrade, gameInfo.Currency.Coins);
            IncomeMeter income = ReferenceEquals(balance, gameInfo.Currency.KnowledgePoints) ? recorder.KnowledgeIncome : recorder.CoinIncome;
            TimeToAffordTag.Attach(upgrade.Node).Construct(() => upgrade.Price, balance, income);
        }

        List<ResearchResourceItem> rows = [];
        windows.GetComponentsInChildren(rows, includeInactive: true);
        foreach (ResearchResourceItem row in rows)
        {
            // a row's card, and with it its button, is made when the row first comes into view
            if (row.IsBuilt) TagResearchRow(row, gameInfo, recorder);
            else row.CardBuilt += built => TagResearchRow(built, gameInfo, recorder);
        }

        if (windows.Find("PrestigeWindow/Panel/Content/Options/Locked") is { } locked)
        {
            TimeToAffordTag.Attach(locked).Construct(() => NextFactoryPrice.Of(gameInfo.Factories, gameInfo.Researches),
                gameInfo.Currency.Coins, recorder.CoinIncome);
        }
    }

    private static void TagResearchRow(ResearchResourceItem row, GameInfo gameInfo, StatisticsRecorder recorder)
    {
        if (row.UpgradeButton is null) return;
        ResearchResource? research = gameInfo.Researches.GetItem(row.Factory.Id);
        TimeToAffordTag.Attach(row.UpgradeButton.Node).Construct(
            () => research is not { IsResearched: false } ? row.Price : double.PositiveInfinity, gameInfo.Currency.Coins, recorder.CoinIncome);
    }
}
