using Game;

namespace EconomySimulator.Player;

/// <summary>
/// Watches the research booster's video when research is what the run waits for: the booster is not running (its
/// button is locked while it runs) and the researches not yet done (the research window lists them all) need more
/// than the chosen time together at the unboosted speed. Every video adds the booster button's minutes.
/// </summary>
public sealed class ResearchBoosterWatcher
{
    /// <summary>Minutes one video adds to the research booster, as its button on the main screen adds them.</summary>
    public const int MinutesPerVideo = 30;

    private readonly TypedTemporeryBooster _booster;
    private readonly ResearchResourceCollection _researches;
    private readonly Func<float> _researchSpeed;
    private readonly double _longResearchSeconds;

    public ResearchBoosterWatcher(GameInfo gameInfo, Func<float> researchSpeed, double longResearchSeconds)
    {
        _booster = gameInfo.Boosters.GetItem(BoosterType.Research);
        _researches = gameInfo.Researches;
        _researchSpeed = researchSpeed;
        _longResearchSeconds = longResearchSeconds;
    }

    /// <summary>Raised after every video watched.</summary>
    public event Action? Watched;

    /// <summary>Watches a video when the research is long and the booster is not running; true when it did.</summary>
    public bool Watch()
    {
        if (_booster.IsActive || !ResearchIsLong())
            return false;
        _booster.Add(TimeSpan.FromMinutes(MinutesPerVideo));
        Watched?.Invoke();
        return true;
    }

    private bool ResearchIsLong()
    {
        float speed = _researchSpeed();
        if (speed <= 0)
            return false;
        double missing = 0;
        foreach (ResearchResource research in _researches)
        {
            if (!research.IsResearched)
                missing += research.MissingPoints;
        }

        return missing / speed > _longResearchSeconds;
    }
}
