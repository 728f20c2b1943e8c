/*
 * Drives the knowledge page through a ListsStage whose pages are bound to the water resource.
 * xUnit creates a new instance for each case, so the constructor builds a fresh game, brings the
 * page out and leaves levels at their starting values. Each test then writes points or levels
 * straight into the model, or clicks the buy button, and reads the result back from labels and
 * switches. Sharing a collection keeps these tests from running in parallel with others of that
 * collection.
 */
using Game.Tests.Economy;
using Game.UI;

namespace Game.Tests.Lists;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class KnowledgePageTests : IDisposable
{
    private readonly ListsStage _stage = new();

    public KnowledgePageTests() => _stage.ShowPage(_stage.Knowledge);

    [Theory]
    [InlineData(40, false)]
    [InlineData(50, true)]
    public void The_knowledge_panel_prices_50_at_level_0_and_its_buy_switch_follows_the_points(double points, bool usable)
    {
        KnowledgePointsDisplay panel = _stage.Knowledge.KnowledgePointsDisplay!;

        // The page is already showing here, so the panel has to react to the change itself. The
        // two cases sit on either side of the price: 40 is short of 50, and exactly 50 is enough.
        KnowledgePoints.Value = points;

        Assert.Equal("50", ListsStage.PriceOf(panel));
        Assert.Equal("+1", ListsStage.CountOf(panel));
        Assert.Equal(usable, panel.UpgradeButton!.Usable.IsOn);
    }

    [Fact]
    public void Buying_a_knowledge_level_spends_the_points_and_renders_the_new_level()
    {
        KnowledgePointsDisplay panel = _stage.Knowledge.KnowledgePointsDisplay!;
        // 120 points less the first price of 50 leave the 70 checked below, and the next price
        // becomes 50 * 1.05 = 52.5 in the game's number format.
        KnowledgePoints.Value = 120;

        _stage.Headless.Click(panel.UpgradeButton!.Node);

        Assert.Equal(1, Knowledge.Level.Value);
        Assert.Equal(70, KnowledgePoints.Value);
        Assert.Equal("Knowledge level 1", ListsStage.TextOf(panel.Level!));
        Assert.Equal("5 knowledge points per cycle", ListsStage.TextOf(panel.Points!));
        Assert.Equal("70", _stage.Knowledge.KnowledgeDisplay!.Text!.Text);
        Assert.Equal((50 * 1.05).ToScnString(), ListsStage.PriceOf(panel));
    }

    /// <summary>
    /// In these rows the sale bonus is 5 per level, so 4 gives 20 and 10 gives 50. The discount
    /// climbs more slowly, reaching 3 at level 10.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(4, "1", "20")]
    [InlineData(10, "3", "50")]
    public void The_bonus_panel_shows_the_discount_and_the_sale_bonus_as_whole_percentages(int bonusLevel, string discount, string profit)
    {
        KnowledgeLevelDisplay panel = _stage.Knowledge.KnowledgeLevelDisplay!;

        Knowledge.KnowledgeResourceLevel.Level.Value = bonusLevel;

        Assert.Equal($"Research discount {discount}%", ListsStage.TextOf(panel.Discount!));
        Assert.Equal($"Sale bonus +{profit}%", ListsStage.TextOf(panel.MultiplierProfit!));
        Assert.Equal($"Level {bonusLevel}", ListsStage.TextOf(panel.Level!));
    }

    [Fact]
    public void A_hidden_page_listens_to_nothing_and_renders_again_when_shown()
    {
        KnowledgePointsDisplay panel = _stage.Knowledge.KnowledgePointsDisplay!;
        _stage.Knowledge.Node.SetActive(false);

        KnowledgePoints.Value = 10;
        Knowledge.Level.Value = 3;
        // The model is already at level 3, so the old text shows that the hidden panel did not
        // hear the change.
        Assert.Equal("Knowledge level 0", ListsStage.TextOf(panel.Level!));

        _stage.Knowledge.Node.SetActive(true);
        Assert.Equal("Knowledge level 3", ListsStage.TextOf(panel.Level!));
        // The 10 points set while the page was hidden are below the price, so the switch must be
        // off after rendering again.
        Assert.False(panel.UpgradeButton!.Usable.IsOn);
    }

    public void Dispose() => _stage.Dispose();

    private DoubleCurrency KnowledgePoints => (DoubleCurrency)_stage.Info.Currency.KnowledgePoints;

    private KnowledgeResource Knowledge => _stage.Info.Knowledges.GetItem(TestConfigs.WaterId)!;
}
