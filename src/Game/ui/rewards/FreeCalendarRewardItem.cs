using Engine;
using Engine.UI;
using Game.Data;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A fixed reward slot of a window: the entry's icon, title and the amount it carries.</summary>
public sealed class FreeCalendarRewardItem : Component
{
    private Label? _icon;
    private LocalizationTmp? _name;
    private FormattedLocalizationTmp? _reward;
    private IconGlyphs? _icons;
    private readonly ITimeConvertor _timeConvertor = new TimeConvertor();

    /// <summary>The entry on display; its count is the amount credited.</summary>
    public SingleOfferData? Offer { get; private set; }

    /// <summary>Scene settings: the icon label, the title, the amount text and the icon font's map.</summary>
    public void Construct(Label icon, LocalizationTmp name, FormattedLocalizationTmp reward, IconGlyphs icons)
    {
        _icon = icon;
        _name = name;
        _reward = reward;
        _icons = icons;
    }

    public void Construct(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (_icon is null || _name is null || _reward is null || _icons is null)
            throw new InvalidOperationException($"FreeCalendarRewardItem on '{Node.Path}' needs Construct first");
        Offer = entry;
        RewardIcon.Show(_icon, _icons, entry.Icon);
        _name.SetKey(entry.Name);
        _reward.SetKey(entry.Description);
        _reward.SetValue(RewardAmountText.Of(entry.Type, entry.Count, _timeConvertor));
    }
}
