/*
 * Checks the loading screen at two levels: the display that turns a progress value into a percent
 * label, and the window that drives this display while it loads the game scene. Both tests build
 * the controls inside the KitStage callback and keep references in outer variables to inspect
 * afterwards.
 */
using Engine;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.ScreenFit;

public sealed class LoadingTests
{
    /// <summary>
    /// The percent is cut off, not rounded: 0.456 gives 45%, not 46%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.456f, "45%")]
    [InlineData(1f, "100%")]
    public void The_loading_label_shows_whole_percent(float value, string text)
    {
        LoadingDisplay? display = null;
        Label? label = null;
        using KitStage stage = new(root =>
        {
            ImageFillProgressBar bar = KitBars.FillBar(root, "Bar", animated: false);
            label = KitControls.Label(root, "Percent");
            display = root.AddComponent<LoadingDisplay>();
            display.Construct(bar, label);
        });

        display!.Render(value);

        Assert.Equal(text, label!.Text);
    }

    [Fact]
    public void The_loading_window_reaches_100_percent_and_lets_the_game_scene_in()
    {
        Label? label = null;
        LoadingWindow? window = null;
        using KitStage stage = new(root =>
        {
            ImageFillProgressBar bar = KitBars.FillBar(root, "Bar", animated: false);
            label = KitControls.Label(root, "Percent");
            LoadingDisplay display = root.AddComponent<LoadingDisplay>();
            display.Construct(bar, label);
            window = root.CreateChild("Loading").AddComponent<LoadingWindow>();
            window.Construct(display);
        });
        bool gameLoaded = false;
        // The game scene must be registered before LoadScene is called; here it holds a single
        // node.
        stage.Headless.Scenes.Register(LoadingWindow.GameSceneIndex, "Game", scene => scene.CreateNode("GameRoot"));
        // The |= keeps the flag set once the game scene has loaded, whatever loads later.
        stage.Headless.Scenes.SceneLoaded += scene => gameLoaded |= scene.BuildIndex == LoadingWindow.GameSceneIndex;
        List<string> shown = [];
        // Records the label at the moment a scene loads, so the single "100%" below shows that the
        // bar was full before the game scene came in, and that only one scene loaded.
        stage.Host.Scenes.SceneLoaded += _ => shown.Add(label!.Text);

        window!.LoadScene(5);
        stage.Headless.RunUntil(() => gameLoaded, 30, "the game scene");

        Assert.Equal(["100%"], shown);
    }
}
