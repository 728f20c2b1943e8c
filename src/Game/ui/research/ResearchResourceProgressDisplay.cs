using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The research progress of one resource: a bar, "current/target" in large-number text, and a switch that is on once researched.</summary>
public sealed class ResearchResourceProgressDisplay : Component, IAmountView
{
    private ResearchResource? _researchResource;
    // the research listened to, and the listeners made once: a card scrolled back into view listens again without allocating
    private ResearchResource? _listening;
    private Action<double, double>? _renderProgress;
    private Action<ResearchResource>? _onResearched;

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
        float share = target > 0 ? (float)(current / target) : 1f;
        // points arrive every frame, so the bar moves smoothly without a tween (one a frame would allocate)
        if (FillProgress is { IsReverse: false } bar) bar.ResetValue(share);
        else FillProgress?.SetValue(share);
        if (TmpProgress is not null) ShowPoints(TmpProgress, current, target);
    }

    /// <summary>Research gains points every frame, but its text changes far less often: build a new text only then.</summary>
    private static void ShowPoints(Label label, double current, double target)
    {
        Span<char> text = stackalloc char[64];
        if (!LargeNumberText.TryFormat(current, text, out int first) || first + 1 >= text.Length
            || !LargeNumberText.TryFormat(target, text[(first + 1)..], out int second))
        {
            label.Text = string.Concat(current.ToScnString(), "/", target.ToScnString());
            return;
        }
        text[first] = '/';
        ReadOnlySpan<char> shown = text[..(first + 1 + second)];
        if (!shown.SequenceEqual(label.Text)) label.Text = shown.ToString();
    }

    public void RenderAmounts()
    {
        if (_researchResource is { IsResearched: false } research) RenderProgress(research.CurrentPoints, research.TargetPoints.Value);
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

        StopListening();
        research.OnChangePointsProgress += _renderProgress ??= RenderProgress;
        research.Researched += _onResearched ??= OnResearched;
        _listening = research;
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
        if (_listening is not { } research) return;
        research.OnChangePointsProgress -= _renderProgress;
        research.Researched -= _onResearched;
        _listening = null;
    }
}
