namespace Game;

/// <summary>
/// Pours a research-point reward into the unresearched researches in resource order, each up to its target.
/// Points left over after the last research are lost.
/// </summary>
public sealed class AccrualResearchPoints
{
    private readonly IEnumerable<ResearchResource> _researches;

    public AccrualResearchPoints(IEnumerable<ResearchResource> researches)
    {
        _researches = researches;
    }

    public void Accrual(double points)
    {
        if (points == 0)
            return;
        foreach (ResearchResource research in _researches)
        {
            if (research.IsResearched)
                continue;
            double share = Math.Min(points, research.MissingPoints);
            research.Add(share);
            points -= share;
        }
    }
}
