using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The production page's progress bar: follows the running cycle (each step animated over 0.1 s, empty again when a
/// cycle ends), and its button brings the cycle half a second closer per tap.
/// </summary>
public sealed class ProductionProgressDisplay : Component
{
    public const float AddedSecondsPerTap = 0.5f;

    private FillAnimator? _fill;
    private Button? _addProgressButton;
    private ProductionProgress? _productionProgress;
    private bool _listening;

    public void Construct(FillAnimator fill, Button addProgressButton)
    {
        _fill = fill;
        _addProgressButton = addProgressButton;
    }

    public void Open(ProductionProgress progress)
    {
        StopListening();
        _productionProgress = progress;
        _fill!.Set(0);
        if (IsActiveAndEnabled) StartListening();
    }

    public void AddProgress() => _productionProgress?.AddTime(AddedSecondsPerTap);

    protected override void Awake() => _addProgressButton!.OnClick.AddListener(AddProgress);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_productionProgress is null || _listening) return;
        _productionProgress.ProgressChanged += OnProgressChanged;
        _productionProgress.ProgressEnded += OnProgressEnded;
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening) return;
        _productionProgress!.ProgressChanged -= OnProgressChanged;
        _productionProgress.ProgressEnded -= OnProgressEnded;
        _listening = false;
    }

    private void OnProgressChanged(float fraction) => _fill!.AnimateTo(fraction);

    private void OnProgressEnded() => _fill!.Set(0);
}
