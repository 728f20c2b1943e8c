using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Builds the shop and the smaller reward screens into a scene: the timed boosters' row above the main screen's
/// bottom buttons, the shop and coin-chest buttons on the right under the prestige button, and their windows (the shop first, so that the
/// not-enough-gems offer and the confirmations open above it).
/// </summary>
public static class ShopScreensBuilder
{
    public const float SideButtonSize = ThemeSpacing.CloseButtonSize * 1.2f;
    public const string ButtonsName = "ShopButtons";
    private const float _columnTop = 200;

    /// <summary>The boosters' row stands this far above the bottom edge, clear of the four bottom buttons.</summary>
    private const float _boostersBottom = 56 + 200 + ThemeSpacing.Medium;
    private const float _shopButtonTop = _columnTop + SideButtonSize + ThemeSpacing.Small;
    private const float _chestButtonTop = _shopButtonTop + SideButtonSize + ThemeSpacing.Small;

    public static ShopScreens Build(Node screen, Node windows, IconGlyphs icons, RateGameSettings? rating = null)
    {
        Func<string, (string Text, FontStyle Font)> icon = icons.Get;
        // The main screen's buttons of these screens stand in one node, so that they can be locked as one group.
        Node buttons = screen.CreateChild(ButtonsName);
        buttons.RectTransform.Stretch();
        Node systems = windows.CreateChild("RewardScreens");
        BoosterButtonsView boosters = BoosterButtonsBuilder.Build(buttons, windows, icon);
        boosters.Row.RectTransform.SetAnchor(new Vector2(0.5f, 1), boosters.Row.RectTransform.SizeDelta, new Vector2(0, -_boostersBottom));
        // Above the bottom buttons, which stand at the bottom right in a wide window.
        boosters.Row.AddComponent<WidePlacement>().Construct(Vector2.One, new Vector2(-ThemeSpacing.Medium, -_boostersBottom));

        RateGameSettings rateSettings = rating ?? RateGameSettings.Default;
        ShopView shop = ShopWindowBuilder.Build(windows, icons, rateSettings.Url);
        Button shopButton = ShopWindowBuilder.BuildOpenButton(buttons, shop.Shop, icon("shop"));
        shopButton.Place(new Vector2(1, 0), new Vector2(SideButtonSize, SideButtonSize), new Vector2(-ThemeSpacing.Medium, _shopButtonTop));

        CoinChestView chest = CoinChestBuilder.Build(buttons, windows, systems, icon);
        chest.ChestButton.Place(new Vector2(1, 0), new Vector2(SideButtonSize, SideButtonSize), new Vector2(-ThemeSpacing.Medium, _chestButtonTop));
        RateGameView rate = RateGameBuilder.Build(windows, systems, icon, rateSettings);
        return new ShopScreens(buttons, shop, shopButton, chest, rate, boosters);
    }
}
