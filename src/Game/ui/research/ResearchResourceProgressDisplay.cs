using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The research progress of one resource: a bar, "current/target" in large-number text, and a switch that is on once researched.</summary>
public sealed class ResearchResourceProgressDisplay : Component
{
    private ResearchResource? _researchResource;
    private bool _isListening;

    public ProgressBar? FillProgress { get; set; }

    /// <summary>On once the resource is researched.</summary>
    public Switch? ResearchedSwitcher { get; set; }

    public Label? TmpProgress { get; set; }

    public void Construct(ResearchResource researchResource)
    {
        StopListening();
        _researchResource = researchResource;
        if (IsActiveAndEnabled) Show();
    }

    public void RenderProgress(double current, double target)
    {
        FillProgress?.SetValue(target > 0 ? (float)(current / target) : 1f);
        if (TmpProgress is not null) TmpProgress.Text = string.Concat(current.ToScnString(), "/", target.ToScnString());
    }

    public void TrySetStateResearched()
    {
        ResearchedSwitcher?.TrySetState(_researchResource!.IsResearched);
        FillProgress?.ResetValue(1f);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => StopListening();

    private void Show()
    {
        ResearchResource? research = _researchResource;
        if (research is null) return;
        if (research.IsResearched)
        {
            ResearchedSwitcher?.TrySetState(true);
            FillProgress?.ResetValue(1f);
            return;
        }

        _isListening = true;
        research.OnChangePointsProgress += RenderProgress;
        research.Researched += OnResearched;
        RenderProgress(research.CurrentPoints, research.TargetPoints.Value);
        ResearchedSwitcher?.TrySetState(false);
    }

    private void OnResearched(ResearchResource research)
    {
        StopListening();
        TrySetStateResearched();
    }

    private void StopListening()
    {
        if (!_isListening) return;
        _isListening = false;
        _researchResource!.OnChangePointsProgress -= RenderProgress;
        _researchResource.Researched -= OnResearched;
    }
}
