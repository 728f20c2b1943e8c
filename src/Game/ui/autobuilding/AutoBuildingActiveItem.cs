using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The main screen's automatic-building button: a press switches automatic building on or off; while it is on and
/// building, the button shows the icon of the resource whose factory is being built, otherwise its own picture.
/// </summary>
public sealed class AutoBuildingActiveItem : Component
{
    private AutoBuildingProcess? _autoBuildingProcess;
    private AutoBuildingActivity? _autoBuildingActivity;
    private IconGlyphs? _icons;
    private bool _isListening;

    /// <summary>The button's own picture (a glyph of the icon font).</summary>
    public string OriginalIcon { get; set; } = string.Empty;

    public Label? Icon { get; set; }

    /// <summary>On while automatic building is on.</summary>
    public Switch? ActivelyButtonSwitcher { get; set; }

    public Button? ActivelyButton { get; set; }

    /// <param name="autoBuildingProcess">The scene's automatic builder.</param>
    public void Construct(AutoBuildingCollection autoBuildings, AutoBuildingProcess autoBuildingProcess, IconGlyphs icons)
    {
        _autoBuildingActivity = autoBuildings.AutoBuildingActivity;
        _autoBuildingProcess = autoBuildingProcess;
        _icons = icons;
        ActivelyButtonSwitcher?.SetState(_autoBuildingActivity.IsActive);
        if (!_autoBuildingActivity.IsActive) ShowOriginalIcon();
        if (IsActiveAndEnabled) StartListening();
    }

    public void SwitchActive()
    {
        if (_autoBuildingActivity is not null) _autoBuildingActivity.IsActive = !_autoBuildingActivity.IsActive;
    }

    protected override void Awake() => ActivelyButton?.OnClick.AddListener(SwitchActive);

    protected override void OnEnable() => StartListening();

    protected override void OnDisable()
    {
        if (!_isListening) return;
        _isListening = false;
        _autoBuildingProcess!.FactorySelected -= ShowFactory;
        _autoBuildingProcess.AutoBuildingQueue.QueueEmpty -= ShowOriginalIcon;
        _autoBuildingActivity!.ActivityChanged -= OnActivityChanged;
    }

    private void StartListening()
    {
        if (_autoBuildingProcess is null || _isListening) return;
        _isListening = true;
        AutoBuildingFactoryData active = _autoBuildingProcess.ActiveFactory;
        if (_autoBuildingProcess.AutoBuildingQueue.Count > 0 && active.Factory is not null && _autoBuildingActivity!.IsActive)
            ShowFactory(active);
        else
            ShowOriginalIcon();
        _autoBuildingProcess.FactorySelected += ShowFactory;
        _autoBuildingProcess.AutoBuildingQueue.QueueEmpty += ShowOriginalIcon;
        _autoBuildingActivity!.ActivityChanged += OnActivityChanged;
    }

    /// <summary>A step chosen while automatic building is off buys nothing, so the button keeps its own picture.</summary>
    private void ShowFactory(AutoBuildingFactoryData data)
    {
        if (Icon is not null && _autoBuildingActivity!.IsActive) Icon.Text = _icons!.GlyphOf(data.Factory.Resource.Config.Icon);
    }

    private void ShowOriginalIcon()
    {
        if (Icon is not null) Icon.Text = OriginalIcon;
    }

    private void OnActivityChanged(bool isActive)
    {
        ActivelyButtonSwitcher?.TrySetState(isActive);
        if (!isActive) ShowOriginalIcon();
    }
}
