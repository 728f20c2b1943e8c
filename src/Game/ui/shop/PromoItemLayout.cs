/*
 * Builds the card as a vertical stack of three parts, a top of fixed height, a list of rewards and
 * a take button, and hands them all to a PromoOfferShopItem. No offer is known yet: the name has
 * no key, the reward list holds only the hidden details button, and the item receives
 * layout.RewardLine to make lines with later.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The card of one timed offer: picture, title and countdown on top, the reward lines (and the details button after
/// the third) below, and the take button at the bottom. The card grows with its lines.
/// </summary>
public static class PromoItemLayout
{
    private const float _topHeight = 170;
    private const float _detailsHeight = 88;

    public static PromoOfferShopItem Build(Node parent, ShopLayout layout)
    {
        Image card = KitControls.Panel(parent, "Offer", ThemeColors.Panel, ThemeRadii.Medium, shadow: false);
        VerticalLayout stack = card.Node.AddComponent<VerticalLayout>();
        stack.Padding = new Padding(ThemeSpacing.Small, ThemeSpacing.Small, ThemeSpacing.Small, ThemeSpacing.Small);
        stack.Spacing = ThemeSpacing.Tight;
        // The card takes its height from its children, and the reward list below does the same, so
        // added lines push the take button down.
        stack.FitContentHeight = true;

        Node top = card.Node.CreateChild("Top");
        top.RectTransform.SizeDelta = new Vector2(0, _topHeight);
        Image badge = KitControls.Panel(top, "Badge", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        badge.Place(new Vector2(0, 0.5f), new Vector2(150, 150));
        Label icon = HudBuilder.Glyph(badge.Node, layout.Icons("offer_daily"), 92, ThemeColors.TextLight);
        LocalizationTmp name = KitControls.Text(top, "Name", null, ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        // Starts at 180, which clears the 150 wide badge by 30. Of the top's 170 the name leaves
        // the lower 86 free, so it ends at 84 and the countdown starts at 90.
        name.RectTransform.Stretch(180, ThemeSpacing.Tight, 0, 86);
        FormattedLocalizationTmp ends = KitControls.FormattedText(top, "Ends", "shop.offer.ends", ThemeFonts.Small, ThemeColors.Danger,
            alignment: HorizontalAlignment.Left);
        ends.RectTransform.Stretch(180, 90, 0, ThemeSpacing.Tight);
        Timer timer = top.AddComponent<Timer>();
        // CountdownFormattedText throws when enabled without a timer, so it is given one as soon
        // as it is added.
        top.AddComponent<CountdownFormattedText>().Construct(timer, ends, new TimeConvertor());

        Node lines = card.Node.CreateChild("Rewards");
        VerticalLayout linesLayout = lines.AddComponent<VerticalLayout>();
        linesLayout.Spacing = ThemeSpacing.Tight;
        linesLayout.FitContentHeight = true;
        Button details = KitControls.Button(lines, "Details", "ui.details", ThemeColors.Primary, ThemeFonts.Small);
        details.RectTransform.SizeDelta = new Vector2(0, _detailsHeight);
        // Hidden until the item shows it; an offer with few lines has no use for it.
        details.Node.SetActive(false);

        Button take = KitControls.Button(card.Node, "Take", "ui.take", ThemeColors.Success);
        take.RectTransform.SizeDelta = new Vector2(0, ThemeSpacing.ButtonHeight);

        PromoOfferShopItem item = card.Node.AddComponent<PromoOfferShopItem>();
        item.Construct(new PromoOfferItemParts(icon, name, timer, lines, layout.RewardLine, details.Node, details, take, layout.Icons, layout.Owner));
        return item;
    }
}
