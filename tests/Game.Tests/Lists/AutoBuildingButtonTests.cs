/*
 * Checks the picture and switch of the automatic-building button against the state of the building
 * queue. Each test puts water in the queue, clicks the button and compares its glyph with the
 * builder icon or with water's icon, which is "oil" in the test data.
 */
using Game.Tests.Economy;
using Game.UI;

namespace Game.Tests.Lists;

[Collection(ScreensCollection.Name)]
public sealed class AutoBuildingButtonTests : IDisposable
{
    private readonly ListsStage _stage = new();

    [Fact]
    public void While_building_the_button_shows_the_resource_and_switching_off_shows_its_own_picture_at_once()
    {
        AutoBuildingActiveItem button = _stage.AutoBuildingButton;
        Assert.Equal(_stage.Icons.GlyphOf("builder"), button.Icon!.Text);
        QueueWater();
        Assert.Equal(_stage.Icons.GlyphOf("oil"), button.Icon.Text);

        _stage.Headless.Click(button.ActivelyButton!.Node);

        Assert.False(_stage.Info.AutoBuilding.AutoBuildingActivity.IsActive);
        Assert.False(button.ActivelyButtonSwitcher!.IsOn);
        Assert.Equal(_stage.Icons.GlyphOf("builder"), button.Icon.Text);
    }

    [Fact]
    public void Switching_on_with_entries_in_the_queue_shows_the_resource_being_built()
    {
        AutoBuildingActiveItem button = _stage.AutoBuildingButton;
        // Building is switched off before the queue is filled, so the click below turns it on with
        // an entry already waiting.
        _stage.Info.AutoBuilding.AutoBuildingActivity.IsActive = false;
        QueueWater();
        Assert.Equal(_stage.Icons.GlyphOf("builder"), button.Icon!.Text);

        _stage.Headless.Click(button.ActivelyButton!.Node);

        Assert.True(button.ActivelyButtonSwitcher!.IsOn);
        Assert.Equal(_stage.Icons.GlyphOf("oil"), button.Icon.Text);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>Water researched and a target of 3 with no coins: it waits in the queue.</summary>
    private void QueueWater()
    {
        _stage.SetCoins(0);
        ResearchResource water = _stage.Info.Researches.GetItem(TestConfigs.WaterId)!;
        // Adding exactly the missing points completes the research, whatever was there before.
        water.Add(water.MissingPoints);
        // Level is the highest target allowed, and a target standing at that maximum rises with
        // it, so this one assignment also sets the target to 3.
        _stage.Info.AutoBuilding.GetItem(TestConfigs.WaterId)!.Level.Value = 3;
    }
}
