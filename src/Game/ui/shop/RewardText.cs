using System.Globalization;
using Game.Data;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The amount of a reward entry as the shop shows it: gems as plain digits, booster minutes as a time text, every
/// other kind as the large-number text.
/// </summary>
public sealed class RewardText
{
    private const double _secondsPerMinute = 60;

    private readonly ITimeConvertor _timeConvertor;

    public RewardText(ITimeConvertor timeConvertor) => _timeConvertor = timeConvertor;

    public string Of(RewardType type, double amount) => type switch
    {
        RewardType.Gems => ((long)amount).ToString(CultureInfo.InvariantCulture),
        >= RewardType.CoinBooster and <= RewardType.KnowledgeBooster => _timeConvertor.GetStringTime(amount * _secondsPerMinute),
        _ => amount.ToScnString(),
    };
}
