/*
 * Checks the questions asked before gems are spent and before a prestige, using the real shop and
 * prestige windows. Both go through the same ConfirmWindow node, and a switch in DesktopSettings
 * decides whether it appears. The tests note the gem balance or the factory collection first,
 * press the control, let the scene run and compare.
 */
using Engine.Input;
using Engine.UI;
using Game.Platform;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>A prestige and a gem spend ask first, unless the player switched that question off.</summary>
public sealed class ConfirmationTests
{
    private const string Confirm = "Windows/SafeArea/Root/ConfirmWindow";
    private const string Take = "Windows/SafeArea/Root/PrestigeWindow/Panel/Content/Options/Buttons/Take";

    [Theory]
    [InlineData(true, "Yes", true)]
    [InlineData(true, "No", false)]
    [InlineData(false, null, true)]
    public void Spending_gems_in_the_shop_asks_first_when_the_setting_is_on(bool ask, string? answer, bool spent)
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        new DesktopSettings(game.Settings).ConfirmGems = ask;
        // Gives enough gems for the first offer; the balance to compare with is read after this.
        game.GameInfo.Currency.Gems.Add(1000);
        int gems = game.GameInfo.Currency.Gems.Value;
        game.Host.PressKey(Key.B);
        game.Host.RunSeconds(0.6);
        List<DonateSingleOfferShopItem> items = [];
        game.Host.Get("Windows/SafeArea/Root/ShopWindow").GetComponentsInChildren(items);
        Button buy = items[0].Node.Find("Buy")!.GetComponent<Button>()!;

        buy.Press();
        game.Host.RunSeconds(0.5);
        Assert.Equal(ask, game.Host.Get(Confirm).ActiveSelf);
        // The state before any answer: with the question on nothing may be taken yet, and with it
        // off the full price is already gone.
        Assert.Equal(ask ? gems : gems - items[0].Node.GetComponentInChildren<BuyButton>()!.Price, game.GameInfo.Currency.Gems.Value);
        if (answer is not null)
        {
            game.Host.Click(game.Host.Get(Confirm + "/Panel/Content/" + answer));
            game.Host.RunSeconds(0.5);
        }
        Assert.Equal(spent, game.GameInfo.Currency.Gems.Value < gems);
        Assert.False(game.Host.Get(Confirm).ActiveSelf);
    }

    [Fact]
    public void With_the_question_switched_off_the_prestige_is_taken_at_once_and_escape_declines_it_otherwise()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(3);
        // A prestige puts a new collection in GameInfo, so comparing references tells whether it
        // has happened, whatever the levels are.
        FactoryResourceCollection before = game.GameInfo.Factories;
        game.Host.Click(game.Host.Get("Canvas/SafeArea/Root/PrestigeButton"));
        game.Host.RunSeconds(0.5);

        // ConfirmPrestige has not been touched yet, so this first press also shows that the
        // question is on by default.
        game.Host.Click(game.Host.Get(Take));
        game.Host.RunSeconds(0.5);
        Assert.True(game.Host.Get(Confirm).ActiveSelf);
        // Back must count as No: the question closes and the factories stay the same object.
        game.Host.PressBack();
        game.Host.RunSeconds(0.5);
        Assert.False(game.Host.Get(Confirm).ActiveSelf);
        Assert.Same(before, game.GameInfo.Factories);

        new DesktopSettings(game.Settings).ConfirmPrestige = false;
        // Declining closed only the question, so the Take button of the prestige window can be
        // clicked again.
        game.Host.Click(game.Host.Get(Take));
        game.Host.RunUntil(() => !ReferenceEquals(before, game.GameInfo.Factories), what: "the prestige");
    }
}
