/*
 * Measures the main screen's layout at several window sizes, with and without an open panel. The
 * test starts a game at the given size, completes the research, opens the panel if one is named
 * and lets it settle. It then compares screen rectangles: the panel against the statistics button,
 * and the buttons gathered by MainButtons against one another, with Area turning each overlap into
 * a number.
 */
using Engine;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;

namespace Game.Tests.Scenes;

/// <summary>An open window or side panel never covers a main-screen button it leaves usable, and no main-screen button covers another.</summary>
public sealed class SidePanelClearanceTests
{
    private const string Windows = "Windows/SafeArea/Root";

    [Theory]
    [InlineData(1280, 800, "FactoryWindow")]
    [InlineData(1920, 1080, "FactoryWindow")]
    [InlineData(2560, 1080, "FactoryWindow")]
    [InlineData(1280, 800, "ResearchWindow")]
    [InlineData(1920, 1080, "ShopWindow")]
    [InlineData(540, 1260, null)]
    [InlineData(540, 960, null)]
    public void The_statistics_button_stays_clear_of_the_side_panel_and_of_every_other_button(int width, int height, string? panel)
    {
        using SceneGame game = DesktopGame.Start(width, height);
        // Each research gets just the points it still lacks, and a frame runs so that the screen
        // can react before anything is measured.
        foreach (ResearchResource research in game.GameInfo.Researches) research.Add(research.MissingPoints);
        game.Host.RunFrame();
        // A null panel matches no case, so the two 540-wide sizes check the buttons alone.
        switch (panel)
        {
            case "FactoryWindow": game.OpenFactory(1); break;
            case "ResearchWindow": game.Host.PressKey(Key.R); break;
            case "ShopWindow": game.Host.PressKey(Key.B); break;
        }
        game.Host.RunSeconds(0.6);

        List<(string Path, Rect Rect)> buttons = MainButtons(game);
        Rect statistics = game.Host.Get("Canvas/SafeArea/Root/" + UI.StatisticsSceneExtension.ButtonName).RectTransform.ScreenRect;
        if (panel is not null)
        {
            Rect shown = game.Host.Get(Windows + "/" + panel + "/Panel").RectTransform.ScreenRect;
            // The panel may not overlap the button at all, while button pairs below are allowed
            // less than one square unit, which lets rounded edges touch.
            Assert.True(Area(shown.Intersect(statistics)) == 0, $"{panel} at {shown} covers the statistics button at {statistics} ({width}x{height})");
        }
        for (int i = 0; i < buttons.Count; i++)
        {
            // Starting after i compares each pair once and no button with itself: three buttons
            // give 0-1, 0-2 and 1-2.
            for (int j = i + 1; j < buttons.Count; j++)
            {
                Assert.True(Area(buttons[i].Rect.Intersect(buttons[j].Rect)) < 1,
                    $"{buttons[i].Path} {buttons[i].Rect} and {buttons[j].Path} {buttons[j].Rect} overlap ({width}x{height})");
            }
        }
    }

    private static List<(string, Rect)> MainButtons(SceneGame game)
    {
        List<Button> buttons = [];
        game.Host.Get("Canvas").GetComponentsInChildren(buttons);
        List<(string, Rect)> rects = [];
        foreach (Button button in buttons)
        {
            // Hidden buttons and those without width take no room on screen, so they are left out.
            if (button.Node.IsLive && button.RectTransform.ScreenRect.Width > 0) rects.Add((button.Node.Path, button.RectTransform.ScreenRect));
        }
        return rects;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
