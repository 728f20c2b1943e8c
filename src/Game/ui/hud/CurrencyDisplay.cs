/*
 * Binds each balance display to its value in GameCurrency through Construct; only the coins
 * display is kept, and Coins must not be read before Construct has set it.
 */
using Engine;

namespace Game.UI;

/// <summary>The top bar's balances: coins, gems and knowledge points.</summary>
public sealed class CurrencyDisplay : Component
{
    private DoubleValueDisplay? _coins;

    public DoubleValueDisplay Coins => _coins!;

    public void Construct(DoubleValueDisplay coins, IntValueDisplay gems, DoubleValueDisplay knowledgePoints, GameCurrency currency)
    {
        _coins = coins;
        coins.Construct(currency.Coins);
        gems.Construct(currency.Gems);
        knowledgePoints.Construct(currency.KnowledgePoints);
    }
}
