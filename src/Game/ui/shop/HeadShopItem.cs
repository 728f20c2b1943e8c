using Engine;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>The heading of a shop set: one localized text.</summary>
public sealed class HeadShopItem : Component
{
    private LocalizationTmp? _text;

    public void Construct(LocalizationTmp text) => _text = text;

    public void Construct(string key) =>
        (_text ?? throw new InvalidOperationException($"HeadShopItem on '{Node.Path}' needs its text")).SetKey(key);
}
