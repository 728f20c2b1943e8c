/*
 * Checks that a buy button keeps its count, total price and usable state in step with three
 * sources: the coins, the price of a level and the chosen multiplier. The constructor builds the
 * controls on a stage and then binds the button to a purchase and a multiplier. Each test changes
 * a source and reads the labels straight away, without advancing a frame, so the updates have to
 * come from change events.
 */
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class MultipleUpgradeButtonTests : IDisposable
{
    private readonly LocalizationFixture _localization = new(files: new MemoryTextResources().With("English", ("buy.count", "x{0}")));
    private readonly KitStage _stage;
    private readonly MultipleUpgradeButton _button;
    private readonly Multiplier _multiplier;
    private readonly Label _count;
    private readonly Label _price;
    /// <summary>
    /// 5 coins do not reach the price of 10, so each test begins with a purchase that cannot be
    /// paid.
    /// </summary>
    private readonly FlatPurchase _purchase = new(coins: 5, levelPrice: 10);

    public MultipleUpgradeButtonTests()
    {
        MultipleUpgradeButton? upgrade = null;
        Multiplier? multiplier = null;
        Label? count = null, price = null;
        _stage = new KitStage(root =>
        {
            multiplier = root.AddComponent<Multiplier>();
            Button button = KitControls.Button(root, "Buy", null);
            FormattedLocalizationTmp countText = KitControls.FormattedText(button.Node, "Count", "buy.count");
            count = countText.GetComponent<Label>();
            price = KitControls.Label(button.Node, "Price");
            Switch usable = button.Node.AddComponent<Switch>();
            upgrade = button.Node.AddComponent<MultipleUpgradeButton>();
            upgrade.Construct(countText, price, button, usable);
        });
        (_button, _multiplier, _count, _price) = (upgrade!, multiplier!, count!, price!);
        // This second Construct binds the data, after the first one, in the stage's callback, has
        // given the button its controls.
        _button.Construct(_purchase, _multiplier);
    }

    public void Dispose()
    {
        // The stage goes first, so its texts are gone before the localization they read from.
        _stage.Dispose();
        _localization.Dispose();
    }

    [Fact]
    public void With_too_few_coins_it_shows_one_level_and_its_price_and_cannot_be_used()
    {
        Assert.Equal(("x1", "10"), (_count.Text, _price.Text));
        Assert.False(_button.Usable.IsOn);
    }

    [Fact]
    public void At_x100_it_shows_what_the_coins_buy_and_follows_the_coins_without_a_tap()
    {
        // Index 5 is x100. With 75 coins at 10 a level it is cut to 7 levels for 70.
        _multiplier.SetIndex(5);
        _purchase.Coins = 75;
        Assert.Equal(("x7", "70", true), (_count.Text, _price.Text, _button.Usable.IsOn));

        _purchase.Coins = 80;

        Assert.Equal(("x8", "80"), (_count.Text, _price.Text));
    }

    [Fact]
    public void A_new_level_price_recalculates_the_total()
    {
        _purchase.Coins = 100;
        _multiplier.SetIndex(1);
        Assert.Equal(("x5", "50"), (_count.Text, _price.Text));

        // At 40 a level 100 coins pay for 2 levels, so both the count and the total move: 2 × 40 =
        // 80.
        _purchase.SetPrice(40);

        Assert.Equal(("x2", "80"), (_count.Text, _price.Text));
    }

    [Fact]
    public void A_hidden_button_stops_listening_and_catches_up_when_shown()
    {
        _button.Enabled = false;
        _purchase.Coins = 1000;
        Assert.Equal("x1", _count.Text);

        // The multiplier changes while the button is off too. On enabling, the button must read
        // both sources afresh: 1000 coins cover 10 levels for 100.
        _multiplier.SetIndex(2);
        _button.Enabled = true;

        Assert.Equal(("x10", "100", true), (_count.Text, _price.Text, _button.Usable.IsOn));
    }
}
