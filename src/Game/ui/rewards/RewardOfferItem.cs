using Engine;
using Engine.UI;
using Game.Data;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// One reward line of an offer: the entry's icon and its description filled with the amount. <see cref="Reward"/> is
/// the amount on display, which the owning window credits; <see cref="OriginalValue"/> keeps the configured count.
/// </summary>
public sealed class RewardOfferItem : Component
{
    private Label? _icon;
    private FormattedLocalizationTmp? _description;
    private IconGlyphs? _icons;
    private readonly ITimeConvertor _timeConvertor = new TimeConvertor();

    public RewardType Type { get; private set; }

    public double OriginalValue { get; private set; }

    public double Reward { get; private set; }

    /// <summary>Scene settings: the icon label, the description and the icon font's map.</summary>
    public void Construct(Label icon, FormattedLocalizationTmp description, IconGlyphs icons)
    {
        _icon = icon;
        _description = description;
        _icons = icons;
    }

    public void Construct(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Type = entry.Type;
        OriginalValue = entry.Count;
        Reward = entry.Count;
        RewardIcon.Show(IconOf(), IconsOf(), entry.Icon);
        DescriptionOf().SetKey(entry.Description);
    }

    public void SetReward(double amount)
    {
        DescriptionOf().SetValue(RewardAmountText.Of(Type, amount, _timeConvertor));
        Reward = amount;
    }

    private Label IconOf() => _icon ?? throw NotSetUp();

    private IconGlyphs IconsOf() => _icons ?? throw NotSetUp();

    private FormattedLocalizationTmp DescriptionOf() => _description ?? throw NotSetUp();

    private InvalidOperationException NotSetUp() => new($"RewardOfferItem on '{Node.Path}' needs Construct first");
}
