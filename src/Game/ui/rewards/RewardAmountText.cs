using System.Globalization;
using Game.Data;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// How a reward line writes an amount: coins, research and knowledge points in the large-number text, booster minutes as a time text with its units,
/// every other kind as plain digits.
/// </summary>
public static class RewardAmountText
{
    private const double _secondsPerMinute = 60;

    public static string Of(RewardType type, double amount, ITimeConvertor timeConvertor)
    {
        ArgumentNullException.ThrowIfNull(timeConvertor);
        if (type is RewardType.Coins or RewardType.ResearchPoints or RewardType.KnowledgePoints)
            return amount.ToScnString();
        // Booster amounts are minutes, and a time text reads seconds.
        if (IsBooster(type))
            return timeConvertor.GetStringTime(amount * _secondsPerMinute);
        return amount.ToString(CultureInfo.InvariantCulture);
    }

    public static bool IsBooster(RewardType type) => type is >= RewardType.CoinBooster and <= RewardType.KnowledgeBooster;
}
