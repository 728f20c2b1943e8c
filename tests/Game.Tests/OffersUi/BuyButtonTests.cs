/*
 * Clicks a real BuyButton in a headless scene and checks the purchase event, the failed-spend
 * event, the wallet and the price shown.
 */
using Engine.Hosting;
using Engine.UI;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.OffersUi;

public sealed class BuyButtonTests
{
    /// <summary>
    /// A price equal to the balance is still payable and leaves 0. When the gems fall short nothing
    /// is deducted, so 20 stays 20.
    /// </summary>
    [Theory]
    [InlineData(30, 25, true, 5)]
    [InlineData(30, 30, true, 0)]
    [InlineData(20, 25, false, 20)]
    public void A_press_pays_only_when_the_gems_cover_the_price(int gems, int price, bool pays, int gemsLeft)
    {
        Currency wallet = new(gems);
        int failedSpends = 0;
        wallet.FailedSpend += _ => failedSpends++;
        HeadlessHost host = new();
        BuyButton? buyButton = null;
        host.Scenes.Register(0, "Buy", scene =>
        {
            (Button button, Label caption) = KitControls.PlainButton(KitScreen.Canvas(scene, "Canvas"), "Buy");
            button.RectTransform.SetSize(400, 140);
            buyButton = button.Node.AddComponent<BuyButton>();
            buyButton.Construct(button, caption);
            // The controls are passed in before the wallet and the price, since the price is shown
            // in the caption.
            buyButton.Construct(wallet).SetPrice(price);
        });
        host.LoadScene(0);
        int purchases = 0;
        // The button is created by the scene callback, so it can be subscribed to only after the
        // scene is loaded.
        buyButton!.Purchased += () => purchases++;

        host.Click(buyButton.Node);
        host.RunFrame();
        // Read before the host is closed, while the scene can still be searched.
        string shownPrice = host.Get("Canvas/SafeArea/Root/Buy/Caption").GetComponent<Label>()!.PlainText;
        host.Close();

        Assert.Equal(pays ? 1 : 0, purchases);
        Assert.Equal(pays ? 0 : 1, failedSpends);
        Assert.Equal(gemsLeft, wallet.Value);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), shownPrice);
    }
}
