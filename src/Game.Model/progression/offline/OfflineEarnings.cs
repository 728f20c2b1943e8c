using Game.Data;

namespace Game;

/// <summary>
/// The rate and the cap of offline earnings: half the income for at most 4 hours, plus the bonuses of the saved
/// game.
/// </summary>
public sealed class OfflineEarnings
{
    private const float _baseMultiplier = 0.5f;
    private const int _baseTimeHours = 4;

    private float _bonusMultiplier;
    private int _bonusTimeHours;

    public OfflineEarnings(OfflineEarningsSavedData savedData)
    {
        _bonusMultiplier = savedData.Multiplier;
        _bonusTimeHours = savedData.TimeHours;
    }

    /// <summary>The share of the income paid per minute away.</summary>
    public float Multiplier => _bonusMultiplier + _baseMultiplier;

    /// <summary>The most hours paid.</summary>
    public float TimeHours => _bonusTimeHours + _baseTimeHours;

    public void AddMultiplier(float multiplier) => _bonusMultiplier += multiplier;

    public void AddTimeHourse(int timeHours) => _bonusTimeHours += timeHours;

    public OfflineEarningsSavedData GetData() => FillData(new OfflineEarningsSavedData());

    public OfflineEarningsSavedData FillData(OfflineEarningsSavedData data)
    {
        data.Multiplier = _bonusMultiplier;
        data.TimeHours = _bonusTimeHours;
        return data;
    }
}
