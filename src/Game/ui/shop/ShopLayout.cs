/*
 * Builds the node trees for the shop's sets and items and hands the pieces to the components that
 * use them. A set method goes through Set, which stacks a heading over an inner column for items,
 * then adds the set's component and passes it this layout, so that the component can ask for its
 * items later, as PromoOfferSetItem.Add does with PromoItem. The item methods laid out here start
 * from a Card, add a badge, texts and a button at the right, and finish with the component's
 * Construct. No offer is read here; names, amounts and reward lines are filled in afterwards.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The shop's templates: how a set (a heading over its items) and each kind of item look. The shop calls it while it
/// fills its list; it holds layout only, the components it adds do the work.
/// </summary>
public sealed class ShopLayout
{
    /// <summary>
    /// Badge and ItemText work out their vertical positions from this height, so they fit only
    /// cards made with it.
    /// </summary>
    public const float ItemHeight = 200;
    private const float _headingHeight = 96;
    private const float _badgeSize = 150;
    private const float _buttonWidth = 290;
    private const float _buttonHeight = 116;
    /// <summary>
    /// Badge width plus one gap at the card's edge and one between badge and text. _textRight does
    /// the same for the button, so texts stay between the two, and a wider badge or button narrows
    /// them by itself.
    /// </summary>
    private const float _textLeft = _badgeSize + 2 * ThemeSpacing.Small;
    private const float _textRight = _buttonWidth + 2 * ThemeSpacing.Small;

    /// <summary>
    /// One instance serves each single-offer item made through SingleParts; it keeps nothing
    /// between calls but its time convertor.
    /// </summary>
    private readonly RewardText _rewardText = new(new TimeConvertor());
    /// <summary>
    /// Kept next to Icons because RewardLayout.Line takes the glyph set itself, while the other
    /// builders need only the lookup function.
    /// </summary>
    private readonly IconGlyphs _glyphs;

    public ShopLayout(IconGlyphs icons, Component owner)
    {
        _glyphs = icons;
        Icons = icons.Get;
        Owner = owner;
    }

    public Func<string, (string Text, FontStyle Font)> Icons { get; }

    /// <summary>The component that outlives the items and runs their leaving (the shop).</summary>
    public Component Owner { get; }

    public SpecialOfferSetItem SpecialSet(Node list)
    {
        (Node set, HeadShopItem head, Node items) = Set(list, "SpecialOffers");
        SpecialOfferSetItem component = set.AddComponent<SpecialOfferSetItem>();
        component.Construct(head, items, this);
        return component;
    }

    public PromoOfferSetItem PromoSet(Node list, string name)
    {
        (Node set, HeadShopItem head, Node items) = Set(list, name);
        PromoOfferSetItem component = set.AddComponent<PromoOfferSetItem>();
        component.Construct(head, items, this);
        return component;
    }

    /// <summary>
    /// The id becomes part of the node's name, so id 7 gives "OfferSet7". PlainSet names its nodes
    /// the same way, so the names differ only as long as the ids do. The invariant culture keeps
    /// the name the same on every device.
    /// </summary>
    public DonateOfferSetItem DonateSet(Node list, int id)
    {
        (Node set, HeadShopItem head, Node items) = Set(list, "OfferSet" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DonateOfferSetItem component = set.AddComponent<DonateOfferSetItem>();
        component.Construct(head, items, this);
        return component;
    }

    public PlainOfferSetItem PlainSet(Node list, int id)
    {
        (Node set, HeadShopItem head, Node items) = Set(list, "OfferSet" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlainOfferSetItem component = set.AddComponent<PlainOfferSetItem>();
        component.Construct(head, items, this);
        return component;
    }

    public DisableAdsOfferShopItem DisableAdsItem(Node parent)
    {
        Node card = Card(parent, "NoAds", ItemHeight);
        Badge(card, Icons("no_ads"), ThemeColors.Danger);
        ItemText(card, "Name", ThemeFonts.Body, ThemeColors.TextDark, bold: true, top: ThemeSpacing.Medium).SetKey("shop.no_ads.title");
        // With top 104 this text covers 104 to 168 of the card's 200, below the title.
        ItemText(card, "Description", ThemeFonts.Caption, ThemeColors.TextMuted, bold: false, top: 104).SetKey("shop.no_ads.description");
        Button take = SideButton(KitControls.Button(card, "Take", "ui.take", ThemeColors.Success));
        DisableAdsOfferShopItem item = card.AddComponent<DisableAdsOfferShopItem>();
        item.Construct(take, Owner);
        return item;
    }

    public DonateSingleOfferShopItem DonateItem(Node parent)
    {
        Node card = Card(parent, "Item", ItemHeight);
        // PlainButton puts no localized text on the button: its caption is taken over below to
        // show a price, and the gem picture stands beside it.
        Button buy = SideButton(KitControls.PlainButton(card, "Buy", ThemeColors.Accent).Button);
        // Found by name, so the button must have a child called "Caption" with a Label on it; if
        // that child is renamed, this fails with a null reference while the shop is being filled.
        Label price = buy.Node.Find("Caption")!.GetComponent<Label>()!;
        // The right inset of 96 reserves the strip where the 76 wide gem is placed, and the price
        // is aligned against it.
        price.RectTransform.Stretch(ThemeSpacing.Small, ThemeSpacing.Tight, 96, ThemeSpacing.Tight);
        price.HorizontalAlignment = HorizontalAlignment.Right;
        Label gem = HudBuilder.Glyph(buy.Node, Icons("gem"), ThemeFonts.Heading, ThemeColors.TextLight);
        gem.Place(new Vector2(1, 0.5f), new Vector2(76, 76), new Vector2(-ThemeSpacing.Small, 0));
        // Stands on the button's own node and writes to the price label; the item receives it as a
        // second argument, next to the parts it shares with plain items.
        BuyButton purchase = buy.Node.AddComponent<BuyButton>();
        purchase.Construct(buy, price);
        DonateSingleOfferShopItem item = card.AddComponent<DonateSingleOfferShopItem>();
        item.Construct(SingleParts(card, buy), purchase);
        return item;
    }

    public PlainSingleOfferShopItem PlainItem(Node parent)
    {
        Node card = Card(parent, "Item", ItemHeight);
        Button take = SideButton(KitControls.Button(card, "Take", "ui.free", ThemeColors.Success));
        PlainSingleOfferShopItem item = card.AddComponent<PlainSingleOfferShopItem>();
        item.Construct(SingleParts(card, take));
        return item;
    }

    public PromoOfferShopItem PromoItem(Node parent) => PromoItemLayout.Build(parent, this);

    public RewardOfferItem RewardLine(Node parent) => RewardLayout.Line(parent, "Reward", _glyphs);

    /// <summary>A rounded white card of <paramref name="height"/> in a list.</summary>
    public static Node Card(Node parent, string name, float height)
    {
        Image card = KitControls.Panel(parent, name, ThemeColors.Panel, ThemeRadii.Medium, shadow: false);
        card.RectTransform.SizeDelta = new Vector2(0, height);
        return card.Node;
    }

    /// <summary>A round coloured badge with a picture at the card's left.</summary>
    public static Label Badge(Node card, (string Text, FontStyle Font) glyph, Color32 color)
    {
        Image badge = KitControls.Panel(card, "Badge", color, ThemeRadii.Pill, shadow: false);
        // Offsets count from the card's top left corner, with y growing downwards. (200 - 150) / 2
        // puts the badge 25 below the top edge and 25 above the bottom one, which centres it in a
        // card of ItemHeight.
        badge.Place(new Vector2(0, 0), new Vector2(_badgeSize, _badgeSize), new Vector2(ThemeSpacing.Small, (ItemHeight - _badgeSize) / 2));
        // Returns the picture's label, not the badge, because items replace its text and font once
        // they know their offer.
        return HudBuilder.Glyph(badge.Node, glyph, 92, ThemeColors.TextLight);
    }

    /// <summary>
    /// Both columns fit their height to their content, so when an item is hidden the inner column
    /// shrinks, and the set with it. The heading is created before "Items" because children stack
    /// in the order they are made.
    /// </summary>
    private static (Node Set, HeadShopItem Head, Node Items) Set(Node list, string name)
    {
        Node set = list.CreateChild(name);
        VerticalLayout layout = set.AddComponent<VerticalLayout>();
        layout.Spacing = ThemeSpacing.Tight;
        layout.FitContentHeight = true;
        // Made without a key: the title stays unset until the set's component passes a name to
        // HeadShopItem, as PromoOfferSetItem.Construct does.
        LocalizationTmp heading = KitControls.Text(set, "Heading", null, ThemeFonts.Heading, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        heading.RectTransform.SizeDelta = new Vector2(0, _headingHeight);
        HeadShopItem head = heading.Node.AddComponent<HeadShopItem>();
        head.Construct(heading);
        Node items = set.CreateChild("Items");
        VerticalLayout itemsLayout = items.AddComponent<VerticalLayout>();
        itemsLayout.Spacing = ThemeSpacing.Tight;
        itemsLayout.FitContentHeight = true;
        return (set, head, items);
    }

    /// <summary>
    /// The parts common to donate and plain items. The button comes from the caller because its
    /// look differs between the two; the picture lookup goes along with the icon label so that the
    /// item can change the picture.
    /// </summary>
    private SingleOfferItemParts SingleParts(Node card, Button button)
    {
        Label icon = Badge(card, Icons("gift"), ThemeColors.Primary);
        LocalizationTmp name = ItemText(card, "Name", ThemeFonts.Body, ThemeColors.TextDark, bold: true, top: ThemeSpacing.Medium);
        FormattedLocalizationTmp reward = KitControls.FormattedText(card, "Reward", "", ThemeFonts.Small, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        // Unlike ItemText, this box runs down to a fixed gap above the card's bottom edge, so its
        // height follows from the card.
        reward.RectTransform.Stretch(_textLeft, 104, _textRight, ThemeSpacing.Medium);
        return new SingleOfferItemParts(icon, name, reward, _rewardText, button, Icons);
    }

    private static LocalizationTmp ItemText(Node card, string name, float size, Color32 color, bool bold, float top)
    {
        LocalizationTmp text = KitControls.Text(card, name, null, size, color, bold, HorizontalAlignment.Left);
        // The last argument is the bottom inset: 200 - top - 64 leaves a box 64 high whatever the
        // top is. A top above 136 would make the inset negative and push the box out of the card.
        text.RectTransform.Stretch(_textLeft, top, _textRight, ItemHeight - top - 64);
        return text;
    }

    /// <summary>
    /// Anchored to the middle of the card's right edge; the negative x moves it inwards. Place
    /// hands the button back, so the call can wrap the one that creates it.
    /// </summary>
    private static Button SideButton(Button button) =>
        button.Place(new Vector2(1, 0.5f), new Vector2(_buttonWidth, _buttonHeight), new Vector2(-ThemeSpacing.Small, 0));
}
