using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Builds the shop and the smaller reward screens into a scene: the timed boosters' column on the left of the main
/// screen, the shop and coin-chest buttons on the right, and their windows (the shop first, so that the
/// not-enough-gems offer and the confirmations open above it).
/// </summary>
public static class ShopScreensBuilder
{
    public const float SideButtonSize = ThemeSpacing.CloseButtonSize * 1.2f;
    private const float _columnTop = 200;
    private const float _shopButtonTop = _columnTop + SideButtonSize + ThemeSpacing.Small;
    private const float _chestButtonTop = _shopButtonTop + SideButtonSize + ThemeSpacing.Small;

    public static ShopScreens Build(Node screen, Node windows, IconGlyphs icons, RateGameSettings? rating = null)
    {
        Func<string, (string Text, FontStyle Font)> icon = icons.Get;
        Node systems = windows.CreateChild("RewardScreens");
        BoosterButtonsView boosters = BoosterButtonsBuilder.Build(screen, windows, icon);
        boosters.Column.RectTransform.SetAnchor(Vector2.Zero, boosters.Column.RectTransform.SizeDelta, new Vector2(ThemeSpacing.Medium, _columnTop));

        ShopView shop = ShopWindowBuilder.Build(windows, icons);
        Button shopButton = ShopWindowBuilder.BuildOpenButton(screen, shop.Shop, icon("shop"));
        shopButton.Place(new Vector2(1, 0), new Vector2(SideButtonSize, SideButtonSize), new Vector2(-ThemeSpacing.Medium, _shopButtonTop));

        CoinChestView chest = CoinChestBuilder.Build(screen, windows, systems, icon);
        chest.ChestButton.Place(new Vector2(1, 0), new Vector2(SideButtonSize, SideButtonSize), new Vector2(-ThemeSpacing.Medium, _chestButtonTop));
        RateGameView rate = RateGameBuilder.Build(windows, systems, icon, rating ?? RateGameSettings.Default);
        return new ShopScreens(shop, shopButton, chest, rate, boosters);
    }
}
