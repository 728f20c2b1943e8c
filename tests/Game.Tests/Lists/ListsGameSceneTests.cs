/*
 * Plays through the lists in the fully started game, where buttons, windows and pages are
 * connected by the game scene and not by a test stage. Each test gets its own ListsGameScene,
 * changes the model or clicks nodes found by name, runs some frames and then checks what is on
 * screen. The frames between a click and a check matter, since windows need time to move in or
 * out.
 */
using Engine.UI;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.Lists;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class ListsGameSceneTests : IDisposable
{
    private readonly ListsGameScene _game = new();

    [Fact]
    public void The_bottom_buttons_bring_out_one_list_at_a_time()
    {
        ResearchResourceWindow research = _game.Find<ResearchResourceWindow>();
        PurchasedResourceWindow built = _game.Find<PurchasedResourceWindow>();

        _game.Host.Click(_game.Named("Research"));
        _game.Host.RunFrames(30);
        Assert.True(research.GetComponent<Canvas>()!.Enabled);
        Assert.NotEmpty(research.Items);

        _game.Host.Click(_game.Named("BuiltFactories"));
        // The longer wait covers both movements, the research window leaving and the built list
        // arriving. A closed window is recognised by its disabled canvas.
        _game.Host.RunFrames(60);
        Assert.False(research.GetComponent<Canvas>()!.Enabled);
        Assert.True(built.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void A_built_factory_row_opens_the_factory_window_with_the_automation_and_knowledge_pages_filled()
    {
        FactoryResource first = _game.GameInfo.Factories.GetItem(1)!;
        // A level of 1 makes the factory count as built, and its row can only be clicked once it
        // shows.
        first.Level.Value = 1;
        PurchasedResourceWindow built = _game.Find<PurchasedResourceWindow>();
        _game.Host.Click(_game.Named("BuiltFactories"));
        _game.Host.RunFrames(30);

        PurchasedResourceItem row = built.Items.Single(item => item.Factory == first);
        _game.Host.Click(row.SelectCurrentItemButton!.Node);
        _game.Host.RunFrames(30);

        CraftResourceWindow window = _game.Find<CraftResourceWindow>();
        Assert.True(window.IsOpen);
        // Later siblings draw on top, so the opened window needs a higher index than the list it
        // came from.
        Assert.True(window.Node.GetSiblingIndex() > built.Node.GetSiblingIndex(), "the factory window draws over the list");
        Assert.Same(first, window.Factory);
        // Page 2 holds automation and page 3 knowledge. Each gets a frame to render after it is
        // selected.
        window.SelectPage(2);
        _game.Host.RunFrame();
        Assert.Equal("0/0", _game.Find<AutomationPage>().AutoTradeDisplay!.ScaleActiveMerchants!.Text);
        window.SelectPage(3);
        _game.Host.RunFrame();
        Assert.Equal("50", ListsStage.PriceOf(_game.Find<KnowledgeResourcePage>().KnowledgePointsDisplay!));
    }

    [Fact]
    public void Switching_automatic_building_off_shows_the_buttons_own_picture_at_once()
    {
        Label icon = _game.Named("AutoBuilding").GetComponentInChildren<Label>()!;
        // The picture must be read before automatic building is set up, because the icon's text is
        // replaced later in the test.
        string ownPicture = icon.Text;
        ResearchResource coal = _game.GameInfo.Researches.GetItem(1)!;
        // Adding exactly the missing points completes the research.
        coal.Add(coal.MissingPoints);
        _game.GameInfo.Factories.GetItem(1)!.Level.Value = 1;
        // Spending the whole balance leaves automatic building with a level but no coins, and in
        // that state the icon must differ from its own picture.
        _game.GameInfo.Currency.Coins.TrySpend(_game.GameInfo.Currency.Coins.Value);
        _game.GameInfo.AutoBuilding.GetItem(1)!.Level.Value = 5;
        _game.Host.RunFrame();
        Assert.NotEqual(ownPicture, icon.Text);

        _game.Host.Click(_game.Named("AutoBuilding"));

        Assert.False(_game.GameInfo.AutoBuilding.AutoBuildingActivity.IsActive);
        // No further frame is run after the click, so the icon must not depend on a later update
        // to change back.
        Assert.Equal(ownPicture, icon.Text);
    }

    public void Dispose() => _game.Dispose();
}
