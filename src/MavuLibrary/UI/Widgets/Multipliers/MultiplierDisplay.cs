/*
 * Keeps a label in step with two sources: the multiplier's amount and the localized text for the
 * maximum. Both are listened to only while the component is enabled, and a change in either
 * redraws the whole text through Render. The multiplier and label must be supplied before the
 * first enable, because Render uses both.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.UI;

/// <summary>Shows the multiplier's amount: "x25", or the text of "max" for the largest.</summary>
public sealed class MultiplierDisplay : Component
{
    private Multiplier? _multiplier;
    private Label? _tmpValue;
    private LocalizationValue? _max;

    public void Construct(Multiplier multiplier, Label label)
    {
        _multiplier = multiplier;
        _tmpValue = label;
    }

    protected override void Awake() => _max = new LocalizationValue("max");

    protected override void OnEnable()
    {
        // Drawn on each enable because changes made while the component was disabled were not
        // heard.
        Render();
        MultiplierOf().ValueChanged += OnValueChanged;
        _max!.Changed += Render;
    }

    protected override void OnDisable()
    {
        MultiplierOf().ValueChanged -= OnValueChanged;
        _max!.Changed -= Render;
    }

    protected override void OnDestroy() => _max?.Dispose();

    private Multiplier MultiplierOf() => _multiplier ?? throw new InvalidOperationException($"MultiplierDisplay on '{Node.Path}' needs a multiplier");

    private void OnValueChanged(int value) => Render();

    private void Render()
    {
        int value = MultiplierOf().Value;
        _tmpValue!.Text = value == Multiplier.MaxValue
            ? _max!.Value
            : string.Format(CultureInfo.InvariantCulture, "x{0}", value);
    }
}
