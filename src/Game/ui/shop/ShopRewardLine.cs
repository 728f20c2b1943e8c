using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Data;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>
/// One reward line of an offer: the entry's picture and its description with the amount. It shows the configured
/// count until <see cref="SetReward"/> gives the amount of this moment.
/// </summary>
public sealed class ShopRewardLine : Component
{
    private Label? _icon;
    private FormattedLocalizationTmp? _description;
    private RewardText? _rewardText;
    private Func<string, (string Text, FontStyle Font)>? _icons;

    public RewardType Type { get; private set; }

    /// <summary>The configured count of the entry.</summary>
    public double OriginalValue { get; private set; }

    public void Setup(Label icon, FormattedLocalizationTmp description, RewardText rewardText, Func<string, (string Text, FontStyle Font)> icons)
    {
        _icon = icon;
        _description = description;
        _rewardText = rewardText;
        _icons = icons;
    }

    public void Init(SingleOfferData entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Type = entry.Type;
        OriginalValue = entry.Count;
        (string text, FontStyle font) = Icons(entry.Icon);
        _icon!.Text = text;
        _icon.Font = font;
        _description!.SetKey(entry.Description);
        SetReward(entry.Count);
    }

    public void SetReward(double amount) => _description!.SetValue(_rewardText!.Of(Type, amount));

    private (string Text, FontStyle Font) Icons(string name) =>
        (_icons ?? throw new InvalidOperationException($"ShopRewardLine on '{Node.Path}' needs Setup first"))(name);
}
