using Game.Data;

namespace Game;

/// <summary>
/// Credits an amount of any reward kind to where it belongs: a currency, the open researches or a timed booster.
/// It never calculates: callers pass amounts they took from <see cref="RewardCalculator"/>.
/// </summary>
public sealed class RewardAccrual
{
    private const int _boosterKindOffset = 50;

    private readonly GameCurrency _currency;
    private readonly AccrualResearchPoints _accrualResearchPoints;
    private readonly BoosterCollection _boosters;

    /// <summary>Credits to the currencies, researches and timed boosters of the game state.</summary>
    public RewardAccrual(GameInfo gameInfo)
        : this(gameInfo.Currency, new AccrualResearchPoints(gameInfo.Researches), gameInfo.Boosters)
    {
    }

    public RewardAccrual(GameCurrency currency, AccrualResearchPoints accrualResearchPoints, BoosterCollection boosters)
    {
        ArgumentNullException.ThrowIfNull(currency);
        ArgumentNullException.ThrowIfNull(accrualResearchPoints);
        ArgumentNullException.ThrowIfNull(boosters);
        _currency = currency;
        _accrualResearchPoints = accrualResearchPoints;
        _boosters = boosters;
    }

    /// <summary>Raised after an amount was credited, with its kind.</summary>
    public event Action<RewardType, double>? Accrued;

    public void Accrue(RewardType type, double value)
    {
        Credit(type, value);
        Accrued?.Invoke(type, value);
    }

    private void Credit(RewardType type, double value)
    {
        switch (type)
        {
            case RewardType.Gems:
                _currency.Gems.Add((int)value);
                break;
            case RewardType.Coins:
                _currency.Coins.Add(value);
                break;
            case RewardType.KnowledgePoints:
                _currency.KnowledgePoints.Add(value);
                break;
            case RewardType.ResearchPoints:
                _accrualResearchPoints.Accrual(value);
                break;
            default:
                AccrueBooster(type, value);
                break;
        }
    }

    /// <summary>Adds whole minutes to the timed booster of a booster kind (51 to 54); other kinds are ignored.</summary>
    public void AccrueBooster(RewardType type, double value)
    {
        if (type <= (RewardType)_boosterKindOffset || type > RewardType.KnowledgeBooster)
            return;
        TypedTemporeryBooster booster = _boosters.GetItem((BoosterType)(type - _boosterKindOffset));
        booster.Add(TimeSpan.FromMinutes((int)value));
    }

    public void Accrue(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Accrue(entry.Type, entry.Count);
    }

    public void Accrual(IEnumerable<SingleOfferData> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (SingleOfferData entry in entries)
            Accrue(entry);
    }
}
