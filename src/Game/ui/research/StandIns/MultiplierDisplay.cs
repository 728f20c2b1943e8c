/*
 * Keeps a label in step with a multiplier while enabled, rendering on each enable to catch changes
 * missed meanwhile.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI.StandIns;

/// <summary>Shows the multiplier as "x5", or the text of "max" for its last step.</summary>
public sealed class MultiplierDisplay : Component
{
    private const string _maxKey = "max";

    public Multiplier? Multiplier { get; set; }

    public Label? Text { get; set; }

    /// <summary>
    /// Multiplier and Text must be set before this runs.
    /// </summary>
    protected override void OnEnable()
    {
        Multiplier!.ValueChanged += Render;
        Render(Multiplier.Value);
    }

    protected override void OnDisable() => Multiplier!.ValueChanged -= Render;

    /// <summary>
    /// 10 gives "x10"; Max gives the localized text, or the key itself if that is null.
    /// </summary>
    private void Render(int value) => Text!.Text = value == Multiplier.Max
        ? Localization.Instance?.GetValue(_maxKey) ?? _maxKey
        : "x" + value.ToString(CultureInfo.InvariantCulture);
}
