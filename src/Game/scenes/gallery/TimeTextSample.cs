/*
 * Renders a constructed sample once in Awake and again whenever the shared time units report a
 * change; Construct must come first, because Render needs both the label and the convertor.
 */
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>Shows a fixed number of seconds through a time convertor, again after every change of language.</summary>
public sealed class TimeTextSample : Component
{
    private Label? _label;
    private ITimeConvertor? _convertor;
    private double _seconds;
    private LocalizedTimeUnits? _units;

    public void Construct(Label label, ITimeConvertor convertor, double seconds)
    {
        _label = label;
        _convertor = convertor;
        _seconds = seconds;
    }

    protected override void Awake()
    {
        _units = LocalizedTimeUnits.Shared;
        _units.Changed += Render;
        Render();
    }

    protected override void OnDestroy()
    {
        // The units are shared and can outlive this component, so a handler left behind would
        // still write to its label. The field is null if Awake never ran.
        if (_units is not null) _units.Changed -= Render;
    }

    private void Render() => _label!.Text = _convertor!.GetStringTime(_seconds);
}
