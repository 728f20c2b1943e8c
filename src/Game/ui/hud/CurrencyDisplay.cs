using Engine;

namespace Game.UI;

/// <summary>The top bar's balances: coins, gems and knowledge points.</summary>
public sealed class CurrencyDisplay : Component
{
    private DoubleValueDisplay? _coins;
    private IntValueDisplay? _gems;
    private DoubleValueDisplay? _knowledgePoints;

    public DoubleValueDisplay Coins => _coins!;

    public void Construct(DoubleValueDisplay coins, IntValueDisplay gems, DoubleValueDisplay knowledgePoints)
    {
        _coins = coins;
        _gems = gems;
        _knowledgePoints = knowledgePoints;
    }

    public void Construct(GameCurrency currency)
    {
        _coins!.Construct(currency.Coins);
        _gems!.Construct(currency.Gems);
        _knowledgePoints!.Construct(currency.KnowledgePoints);
    }
}
