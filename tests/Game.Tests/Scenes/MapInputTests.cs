/*
 * Drives the map with simulated drags and checks who gets the press: a drag from a button leaves
 * the camera alone, one from the map moves it, and a short, quick press on a factory counts as a
 * tap.
 */
using System.Numerics;

namespace Game.Tests.Scenes;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class MapInputTests
{
    [Fact]
    public void A_drag_that_starts_on_a_button_does_not_move_the_camera_and_one_on_the_map_does()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        Engine.World.Camera2D camera = game.Host.Host.MainCamera!;
        Vector2 start = camera.Position;
        Vector2 onButton = game.Host.CentreOf(game.Host.Get(ScenePaths.BottomBar + "/Research"));

        game.Host.Drag(onButton, onButton - new Vector2(0, 400));
        Assert.Equal(start, camera.Position);

        Vector2 onMap = new(270, 700);
        game.Host.Drag(onMap, onMap - new Vector2(0, 300));
        Assert.True(camera.Position.Y < start.Y, $"the camera should follow the finger down the map, it is at {camera.Position}");
    }

    [Theory]
    [InlineData(40, 6, true)]
    [InlineData(60, 6, false)]
    [InlineData(0, 24, false)]
    public void A_tap_opens_the_factory_only_within_50_pixels_and_300_milliseconds(float distance, int frames, bool opens)
    {
        using SceneGame game = new();
        game.StartToGameScene();
        // With camera dragging off the map stays still under the finger, so only the distance and
        // the duration decide the outcome. At 60 frames a second, 6 frames would be 100 ms and 24
        // frames 400 ms, one on each side of the limit.
        game.Host.Get("MainCamera").GetComponent<MavuLibrary.UI.CameraDrag>()!.Enabled = false;
        Vector2 factory = game.Host.CentreOf(game.Host.Get(ScenePaths.Factory(1)));

        game.Host.Drag(factory, factory + new Vector2(distance, 0), frames);
        game.Host.RunSeconds(0.4);

        Assert.Equal(opens, game.Window.IsOpen);
    }

    [Fact]
    public void Dragging_down_the_map_brings_the_last_factory_into_view()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        int last = game.GameInfo.Factories.Last().Id;
        ResearchResource research = game.GameInfo.Researches.GetItem(last)!;
        research.Add(research.TargetPoints.Value);
        Vector2 onMap = new(270, 900);

        // Forty drags of 600 pixels make 24,000 pixels of finger travel. The ranges checked below
        // also require that drags past the end of the map do not carry the last factory out of
        // view.
        for (int drag = 0; drag < 40; drag++)
            game.Host.Drag(onMap, onMap - new Vector2(0, 600));
        Vector2 lastFactory = game.Host.CentreOf(game.Host.Get(ScenePaths.Factory(last)));

        Assert.InRange(lastFactory.X, 0, 540);
        Assert.InRange(lastFactory.Y, 0, 1260);
        Assert.True(lastFactory.Y > 300, $"the last factory should stand above the bottom bar's half of the screen, it is at {lastFactory}");
    }
}
