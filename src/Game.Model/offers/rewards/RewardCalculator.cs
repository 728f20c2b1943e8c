using Game.Data;

namespace Game;

/// <summary>
/// Turns a configured count into the amount it is worth in the economy of this moment: minutes of coin,
/// knowledge or research income become amounts; gems and booster minutes pass unchanged.
/// </summary>
public sealed class RewardCalculator
{
    /// <summary>The calculators over the live economy of the game state.</summary>
    public RewardCalculator(GameInfo gameInfo)
        : this(
            new CoinProfitCalculator(gameInfo.Factories),
            new ResearchProfitCalculator(gameInfo.Researches.ResearchLevel),
            new KnowledgePointsProfitCalculator(gameInfo.Knowledges))
    {
    }

    public RewardCalculator(
        IProfitCalculator coinProfitCalculator,
        IProfitCalculator researchProfitCalculator,
        IProfitCalculator knowledgeProfitCalculator)
    {
        ArgumentNullException.ThrowIfNull(coinProfitCalculator);
        ArgumentNullException.ThrowIfNull(researchProfitCalculator);
        ArgumentNullException.ThrowIfNull(knowledgeProfitCalculator);
        CoinProfitCalculator = coinProfitCalculator;
        ResearchProfitCalculator = researchProfitCalculator;
        KnowledgeProfitCalculator = knowledgeProfitCalculator;
    }

    public IProfitCalculator CoinProfitCalculator { get; }

    public IProfitCalculator ResearchProfitCalculator { get; }

    public IProfitCalculator KnowledgeProfitCalculator { get; }

    public double GetReward(RewardType type, double count) => type switch
    {
        RewardType.Coins => CoinProfitCalculator.Calculate(count),
        RewardType.KnowledgePoints => KnowledgeProfitCalculator.Calculate(count),
        RewardType.ResearchPoints => ResearchProfitCalculator.Calculate(count),
        _ => count,
    };

    /// <summary>A copy of the entry whose count is its calculated amount.</summary>
    public SingleOfferData Calculated(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return entry with { Count = GetReward(entry.Type, entry.Count) };
    }

    /// <summary>The offer as it is shown once taken: its title and the calculated amounts, without a picture.</summary>
    public MultiOfferData Calculated(MultiOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        List<SingleOfferData> content = new(offer.Content.Count);
        foreach (SingleOfferData entry in offer.Content)
            content.Add(Calculated(entry));
        return new MultiOfferData { Name = offer.Name, Content = content };
    }
}
