/*
 * Creates the live balances from a saved record and writes them back. Gems stay an int throughout,
 * while coins and knowledge points are converted from the saved notation to double and back
 * through Set.
 */
using Game.Data;

namespace Game;

/// <summary>The player's three balances: gems, coins and knowledge points.</summary>
public sealed class GameCurrency
{
    private readonly Currency _gems;
    private readonly DoubleCurrency _coins;
    private readonly DoubleCurrency _knowledgePoints;

    public GameCurrency(GameCurrencySavedData savedData)
    {
        _gems = new Currency(savedData.Gems);
        _coins = new DoubleCurrency(savedData.Coins.ToDouble());
        _knowledgePoints = new DoubleCurrency(savedData.KnowledgePoints.ToDouble());
    }

    public ICurrency<int> Gems => _gems;

    public ICurrency<double> Coins => _coins;

    public ICurrency<double> KnowledgePoints => _knowledgePoints;

    public GameCurrencySavedData GetData() => FillData(new GameCurrencySavedData());

    /// <summary>
    /// Overwrites the caller's record and returns that same instance, so one record can serve many
    /// saves. Coins and KnowledgePoints are changed in place, so both must already be there.
    /// </summary>
    public GameCurrencySavedData FillData(GameCurrencySavedData data)
    {
        data.Gems = _gems.Value;
        data.Coins.Set(_coins.Value);
        data.KnowledgePoints.Set(_knowledgePoints.Value);
        return data;
    }

    /// <summary>After a prestige only the gems are kept.</summary>
    public GameCurrencySavedData GetPrestigeData() => new()
    {
        Gems = _gems.Value,
        Coins = ScientificNotationData.FromDouble(0),
        KnowledgePoints = ScientificNotationData.FromDouble(0),
    };
}
