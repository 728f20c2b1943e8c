/*
 * Shows one gem pack and credits it through the reward accrual when the take button is pressed.
 * NotEnoughOfferSelector picks the entry and calls Open, which stores it for OnTake and fills the
 * icon and text. Both Construct calls come first: the interface parts before enabling, the accrual
 * before a press.
 */
using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Offers a gem pack when a price cannot be paid; taking it credits the configured count as it stands.</summary>
public sealed class NotEnoughOfferWindow : Component
{
    private Window? _window;
    private Label? _icon;
    private FormattedLocalizationTmp? _description;
    private Button? _takeButton;
    private Func<string, (string Text, FontStyle Font)>? _icons;
    private RewardAccrual? _rewardAccrual;
    /// <summary>
    /// Null until the first Open, and a press in that state credits nothing.
    /// </summary>
    private SingleOfferData? _offer;

    public Window Window => _window ?? throw new InvalidOperationException($"NotEnoughOfferWindow on '{Node.Path}' needs Construct first");

    /// <summary>The pack on offer.</summary>
    public SingleOfferData? Offer => _offer;

    public void Construct(Window window, Label icon, FormattedLocalizationTmp description, Button takeButton, Func<string, (string Text, FontStyle Font)> icons)
    {
        _window = window;
        _icon = icon;
        _description = description;
        _takeButton = takeButton;
        _icons = icons;
    }

    public void Construct(RewardAccrual rewardAccrual) => _rewardAccrual = rewardAccrual;

    public void Open(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        _offer = entry;
        (string text, FontStyle font) = _icons!(entry.Icon);
        _icon!.Text = text;
        _icon.Font = font;
        _description!.SetKey(entry.Description);
        // Formatted without regard to the player's culture: a count of 1500 is passed on as
        // "1500".
        _description.SetValue(entry.Count.ToString(CultureInfo.InvariantCulture));
        Window.Open();
    }

    protected override void OnEnable() => _takeButton!.OnClick.AddListener(OnTake);

    protected override void OnDisable() => _takeButton!.OnClick.RemoveListener(OnTake);

    private void OnTake()
    {
        if (_offer is not null) _rewardAccrual!.Accrue(_offer.Type, _offer.Count);
    }
}
