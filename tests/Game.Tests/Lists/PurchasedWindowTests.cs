/*
 * Checks the list of built factories on a ListsStage with the four-resource test chain. Tests
 * raise a factory's level in the model, open the panel and then inspect the rows, which exist for
 * unbuilt factories too but are inactive. Taps are observed through the stage's OpenedFactories
 * list.
 */
using Game.Tests.Economy;
using Game.UI;

namespace Game.Tests.Lists;

public sealed class PurchasedWindowTests : IDisposable
{
    private readonly ListsStage _stage = new();

    [Fact]
    public void Rows_stand_in_factory_order_and_only_built_factories_show()
    {
        _stage.Info.Factories.GetItem(TestConfigs.FlourId)!.Level.Value = 2;
        _stage.Open(_stage.Purchased.Panel.Window);

        // Reads the content node's children because their order is the order on screen. Inactive
        // rows are included, which lets the next checks cover order and visibility separately.
        List<PurchasedResourceItem> shown = [.. _stage.Purchased.Rows.Content.Children
            .Select(node => node.GetComponent<PurchasedResourceItem>()!)];
        Assert.Equal([TestConfigs.WheatId, TestConfigs.WaterId, TestConfigs.FlourId, TestConfigs.BreadId], shown.Select(row => row.Factory.Id));
        Assert.Equal([false, false, true, false], shown.Select(row => row.Node.ActiveSelf));
    }

    [Fact]
    public void A_shown_row_tells_the_stock_and_a_tap_opens_its_factory()
    {
        FactoryResource water = _stage.Info.Factories.GetItem(TestConfigs.WaterId)!;
        water.Level.Value = 1;
        _stage.Open(_stage.Purchased.Panel.Window);
        PurchasedResourceItem row = _stage.Purchased.List.Items.Single(item => item.Factory == water);

        // The stock changes after the row is already showing, so its text has to follow the model:
        // 1234 reads as 1.23K.
        water.Resource.Value = 1234;
        _stage.Headless.Click(row.SelectCurrentItemButton!.Node);

        Assert.Equal("In stock: 1.23K", ListsStage.TextOf(row.InStock!));
        Assert.Equal([water], _stage.OpenedFactories);
    }

    public void Dispose() => _stage.Dispose();
}
