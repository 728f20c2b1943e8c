using Game.Data;

namespace Game;

/// <summary>What a player recognises a saved game by: when it was saved, its balances, prestige and progress.</summary>
public sealed record SavedGameSummary(long DateSaved, double Coins, int Gems, double Prestige, int FactoriesBuilt, double PlaySeconds)
{
    public static SavedGameSummary Of(SavedData data)
    {
        int built = 0;
        foreach (FactoryResourceSavedData factory in data.Factories.FactoryCollection)
        {
            if (factory.Level > 0)
                built++;
        }
        return new SavedGameSummary(
            data.SystemData.DateSaved,
            data.Currency.Coins.ToDouble(),
            data.Currency.Gems,
            data.Prestige.Value,
            built,
            data.SystemData.PlaySeconds);
    }
}
