/*
 * Keeps the automation button in step with the model. A press only flips
 * AutoBuildingActivity.IsActive; the switch and the picture then follow from its ActivityChanged
 * event, while FactorySelected and QueueEmpty swap the picture during building. Construct must run
 * before a press or a handler can work. OnEnable and OnDisable pair the subscriptions, so a
 * disabled button hears nothing and catches up when enabled again.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The main screen's automatic-building button: switches automatic building on and off, and while it builds shows
/// the picture of the factory being built instead of its own; its state is written under the picture.
/// </summary>
public sealed class AutoBuildingActiveItem : Component
{
    private const float _popScale = 1.12f;
    private const float _popSeconds = 0.09f;
    private Button? _activelyButton;
    private Switch? _activelyButtonSwitcher;
    private Label? _icon;
    private string _originalIcon = "";
    private FontStyle _originalFont = FontStyle.Icons;
    private AutoBuildingActivity? _activity;
    private AutoBuildingProcess? _process;
    private IconGlyphs? _icons;

    public void Construct(Button button, Switch activeSwitch, Label icon, AutoBuildingCollection autoBuildings, AutoBuildingProcess process, IconGlyphs icons)
    {
        _activelyButton = button;
        _activelyButtonSwitcher = activeSwitch;
        _icon = icon;
        // The label must still hold the button's own picture here, since this copy is what
        // ShowOriginalIcon puts back.
        _originalIcon = icon.Text;
        _originalFont = icon.Font;
        _activity = autoBuildings.AutoBuildingActivity;
        _process = process;
        _icons = icons;
        _activelyButtonSwitcher!.TrySetState(_activity.IsActive);
        if (!_activity.IsActive) ShowOriginalIcon();
        _activelyButton!.OnClick.AddListener(SwitchActive);
    }

    /// <summary>Switches automatic building and answers with a short pop of the button, so the press is seen.</summary>
    public void SwitchActive()
    {
        _activity!.IsActive = !_activity.IsActive;
        RectTransform rect = _activelyButton!.RectTransform;
        // A press during a running pop starts over from scale 1; the whole pop takes 0.18 seconds,
        // half up to 1.12 and half back.
        Host.Tweens.KillTweensOf(rect);
        rect.LocalScale = Vector2.One;
        KitTweens.Scale(rect, Node, _popScale, _popSeconds).OnComplete(() => KitTweens.Scale(rect, Node, 1f, _popSeconds));
    }

    protected override void OnEnable()
    {
        if (_process is null) return;
        // Events sent while disabled were missed, so the picture is worked out from the present
        // state; a stopped count or an empty queue shows the original.
        if (_process.AutoBuildingQueue.Count > 0 && _process.IsCounting && _activity!.IsActive) ShowFactory(_process.ActiveFactory);
        else ShowOriginalIcon();
        _process.FactorySelected += ShowFactory;
        _process.AutoBuildingQueue.QueueEmpty += ShowOriginalIcon;
        _activity!.ActivityChanged += OnActivityChanged;
    }

    protected override void OnDisable()
    {
        if (_process is null) return;
        _process.FactorySelected -= ShowFactory;
        _process.AutoBuildingQueue.QueueEmpty -= ShowOriginalIcon;
        _activity!.ActivityChanged -= OnActivityChanged;
    }

    private void OnActivityChanged(bool isActive)
    {
        _activelyButtonSwitcher!.TrySetState(isActive);
        // Switching on leaves the picture alone until FactorySelected names a factory.
        if (!isActive) ShowOriginalIcon();
    }

    private void ShowFactory(AutoBuildingFactoryData data)
    {
        (string text, FontStyle font) = _icons!.Get(data.Factory.Resource.Config.Icon);
        _icon!.Text = text;
        _icon.Font = font;
    }

    private void ShowOriginalIcon()
    {
        _icon!.Text = _originalIcon;
        _icon.Font = _originalFont;
    }
}
