/*
 * Plays the guided start from the first tap to the sale, once per window size, and at each stage
 * compares the screen rectangle of the dialog with that of the node the hint points at.
 * AssertApart does the comparing, and TargetRect gives it a rectangle for interface nodes and
 * world nodes alike. The stages build on one another: each click or wait moves the tutorial on, so
 * their order matters.
 */
using Engine;
using Engine.Mathematics;
using Engine.World;
using Game.Tutorial;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>The tutorial's dialog never covers what its hand points at, in a phone-shaped and in a wide window.</summary>
public sealed class TutorialDialogPlacementTests
{
    [Theory]
    [InlineData(540, 1260)]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Every_stage_keeps_the_dialog_off_the_target(int width, int height)
    {
        using SceneGame game = new(screens:
            [new ListsSceneExtension(), new ProgressionSceneExtension(), new OffersSceneExtension(new RandomSource(11)), new ShopSceneExtension()]);
        game.Host.SetScreenSize(width, height);
        game.StartToGameScene();
        game.Host.RunSeconds(0.5);
        FirstFactoryUpgrade upgrade = game.Host.Get("TutorialCanvas/SafeArea/Root/Tutorial").GetComponent<FirstFactoryUpgrade>()!;
        TutorialHint hint = game.Host.Get("TutorialCanvas/SafeArea/Root/Tutorial/Hint").GetComponent<TutorialHint>()!;
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;

        AssertApart(game, upgrade, hint, "tap the mine");
        game.Host.Click(game.Host.Get(ScenePaths.Factory(1)));
        game.Host.RunSeconds(0.5);
        AssertApart(game, upgrade, hint, "buy the first level");
        game.Host.Click(game.Host.Get(ScenePaths.Upgrade));
        game.Host.RunSeconds(0.3);
        AssertApart(game, upgrade, hint, "tap production");
        for (int i = 0; i < FirstFactoryUpgrade.ProductionClicks; i++) game.Host.Click(game.Host.Get(ScenePaths.AddProgress));
        game.Host.RunSeconds(0.3);
        // ShownDialog counts from zero while the nodes count from one, so 3 here is the node named
        // Dialog4.
        Assert.Equal(3, upgrade.ShownDialog);
        game.Host.RunUntil(() => coal.Resource.Value > 0, 600, "coal in stock");
        game.GameInfo.Currency.Coins.TrySpend(game.GameInfo.Currency.Coins.Value);
        game.Host.RunFrames(2);
        // with no coins and coal in stock the hand asks for the sale the dialog asks for
        Assert.Equal("Warehouse", hint.Target!.Name);
        AssertApart(game, upgrade, hint, "go to the warehouse");
        game.Host.Click(hint.Target);
        game.Host.RunFrames(2);
        // The target is read from the hint again after the click, because the hint has moved on
        // from Warehouse to Sell.
        Assert.Equal("Sell", hint.Target!.Name);
        AssertApart(game, upgrade, hint, "sell");
    }

    private static void AssertApart(SceneGame game, FirstFactoryUpgrade upgrade, TutorialHint hint, string stage)
    {
        // One more frame, so that the positions measured below belong to the current stage.
        game.Host.RunFrame();
        Node dialog = game.Host.Get($"TutorialCanvas/SafeArea/Root/Tutorial/Dialog{upgrade.ShownDialog + 1}");
        Rect box = dialog.RectTransform.ScreenRect;
        Rect target = TargetRect(game, hint.Target!);
        Rect overlap = box.Intersect(target);
        // The area decides, so rectangles that only touch are allowed: an overlap 40 wide and 0
        // high has area 0.
        Assert.True(overlap.Width * overlap.Height == 0, $"{stage}: the dialog {box} covers its target {target}");
        // Only the left and right edges are checked, with half a pixel of slack on the right: in a
        // 540 wide window a right edge at 540.5 still passes.
        Assert.True(box.Left >= 0 && box.Right <= game.Host.Window.Size.X + 0.5f, $"{stage}: the dialog {box} leaves the window");
    }

    private static Rect TargetRect(SceneGame game, Node target)
    {
        // A node with a Graphic that has been through layout has a screen rectangle of its own.
        // Other targets are measured through the camera.
        if (target.RectTransform.LayoutFrame > 0 && target.GetComponent<Engine.UI.Graphic>() is not null) return target.RectTransform.ScreenRect;
        Camera2D camera = game.Host.Host.MainCamera!;
        System.Numerics.Vector2 centre = camera.WorldToScreen(target.Transform.Position);
        // A world target counts as a square of 1.6 world units around its projected centre: at 50
        // pixels per unit, half is 40 and the square is 80 pixels wide.
        float half = 0.8f * camera.PixelsPerUnit;
        return new Rect(centre.X - half, centre.Y - half, 2 * half, 2 * half);
    }
}
