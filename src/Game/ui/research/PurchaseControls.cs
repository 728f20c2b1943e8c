using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The multiplier button ("x1" … "max") and the buy button that follows it, side by side. The buy button shows no
/// "+n": the kit's button writes its count through a language key, and the language files have none for it yet.
/// </summary>
public sealed record PurchaseControls(Multiplier Multiplier, MultipleUpgradeButton UpgradeButton)
{
    public const float MultiplierWidth = 200;

    /// <summary>Both buttons in one line from <paramref name="left"/> to the parent's right edge, <paramref name="top"/> from its top.</summary>
    public static PurchaseControls Build(Node parent, IconGlyphs icons, float left, float top)
    {
        Multiplier multiplier = MultiplierButton(parent, new Vector2(left, top));
        BuyButtonParts parts = BuyButtonParts.Build(parent, icons.Get("coin"), left + MultiplierWidth + ThemeSpacing.Small, top,
            ThemeSpacing.Medium, countWidth: 0);
        MultipleUpgradeButton upgrade = parts.Button.Node.AddComponent<MultipleUpgradeButton>();
        upgrade.Construct(parts.Count.Node.AddComponent<FormattedLocalizationTmp>(), parts.Price, parts.Button, parts.Usable, ScientificNotationExtension.ToScnString);
        return new PurchaseControls(multiplier, upgrade);
    }

    /// <summary>A blue button showing the multiplier; a press goes to the next step.</summary>
    public static Multiplier MultiplierButton(Node parent, Vector2 offset)
    {
        Button button = KitControls.IconButton(parent, "Multiplier", string.Empty, ThemeColors.Primary, ThemeSpacing.ButtonHeight);
        button.GetComponent<Image>()!.CornerRadius = ThemeRadii.Medium;
        button.Place(Vector2.Zero, new Vector2(MultiplierWidth, ThemeSpacing.ButtonHeight), offset);
        Label caption = button.Node.Find("Glyph")!.GetComponent<Label>()!.OneLine();
        caption.FontSize = ThemeFonts.Button;
        caption.RectTransform.Stretch(ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight);
        Multiplier multiplier = button.Node.AddComponent<Multiplier>();
        button.Node.AddComponent<MultiplierDisplay>().Construct(multiplier, caption);
        return multiplier;
    }
}
