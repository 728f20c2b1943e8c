namespace Game;

/// <summary>The research that gains points every frame at the research speed.</summary>
public sealed class ResearchingResource
{
    private readonly ResearchSpeed _researchSpeed;

    public ResearchingResource(ResearchSpeed researchSpeed)
    {
        _researchSpeed = researchSpeed;
    }

    public ResearchResource? ActiveResource { get; private set; }

    public void SetResource(ResearchResource? research) => ActiveResource = research;

    /// <summary>One frame of research; a finished research lets go of itself on the next frame.</summary>
    public void Advance(float seconds)
    {
        ResearchResource? research = ActiveResource;
        if (research == null)
            return;
        if (research.IsResearched)
        {
            ActiveResource = null;
            return;
        }

        research.CurrentPoints += seconds * _researchSpeed.Value;
        research.CheckResearched();
    }
}
