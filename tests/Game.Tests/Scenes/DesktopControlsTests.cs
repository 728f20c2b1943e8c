/*
 * Plays the desktop controls against the full game scene: keys, escape, interface scale,
 * fullscreen, number notation and the layout at several window sizes. Each test starts its own
 * SceneGame, sends input through game.Host, lets frames run, and reads nodes, settings or game
 * values. Windows and side panels differ in how they show that they are open: a window by an
 * active node, a panel by an enabled Canvas. Layout checks compare rectangles in screen pixels,
 * with y growing downwards. The notation is static state outside the scene, so the test that
 * changes it has to put it back.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;
using Engine.World;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>The desktop's keyboard, settings and wide-window layout, through the real game scene.</summary>
public sealed class DesktopControlsTests
{
    private const string Windows = "Windows/SafeArea/Root";

    /// <summary>
    /// Steps open the windows in turn (a key, or "click:" and a path below the windows); escape then closes them in
    /// the order given, newest first, each press leaving the older ones open. "panel:" marks a side panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, "R O F1", "KeyListWindow SettingsWindow panel:ResearchWindow")]
    [InlineData(540, 1260, "O click:SettingsWindow/Panel/Content/Language/Choose", "LanguageWindow SettingsWindow")]
    public void Escape_closes_every_window_and_panel_newest_first(int width, int height, string steps, string closingOrder)
    {
        using SceneGame game = DesktopGame.Start(width, height);
        foreach (string step in steps.Split(' '))
        {
            if (step.StartsWith("click:", StringComparison.Ordinal)) game.Host.Click(game.Host.Get(Windows + "/" + step["click:".Length..]));
            else game.Host.PressKey(Enum.Parse<Key>(step));
            // Lets each window open before the next step, which may click inside it: the Choose
            // button of the second case is in the window that O has just opened.
            game.Host.RunSeconds(0.5);
        }
        string[] windows = closingOrder.Split(' ');
        Assert.All(windows, window => Assert.True(IsOpen(game, window), window));

        for (int closed = 0; closed < windows.Length; closed++)
        {
            game.Host.PressBack();
            game.Host.RunSeconds(0.5);
            Assert.False(IsOpen(game, windows[closed]), windows[closed]);
            // The slice holds the windows not yet closed. In the first case the first escape
            // closes KeyListWindow, while SettingsWindow and the research panel must both stay
            // open; after the last escape the slice is empty and the check passes.
            Assert.All(windows[(closed + 1)..], window => Assert.True(IsOpen(game, window), window));
        }
    }

    [Theory]
    [InlineData(Key.R, "ResearchWindow", true)]
    [InlineData(Key.F, "FactoriesWindow", true)]
    [InlineData(Key.O, "SettingsWindow", false)]
    [InlineData(Key.B, "ShopWindow", false)]
    [InlineData(Key.F1, "KeyListWindow", false)]
    public void A_key_opens_its_window_and_escape_closes_it(Key key, string window, bool isPanel)
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        game.Host.PressKey(key);
        game.Host.RunSeconds(0.6);
        Assert.True(isPanel ? PanelOut(game, window) : Shown(game, window));

        game.Host.PressBack();
        game.Host.RunSeconds(0.6);
        Assert.False(isPanel ? PanelOut(game, window) : Shown(game, window));
    }

    [Fact]
    public void The_factory_window_keys_buy_and_sell_only_while_it_is_open()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        // With this many coins the level is affordable, so when the first U changes nothing, the
        // closed window is the reason and not the price.
        game.GameInfo.Currency.Coins.Add(1e6);
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;
        int level = coal.Level.Value;
        game.Host.PressKey(Key.U);
        Assert.Equal(level, coal.Level.Value);

        game.OpenFactory(1);
        game.Host.PressKey(Key.U);
        Assert.Equal(level + 1, coal.Level.Value);

        // There must be stock before V is pressed, or a sale and an ignored key would both leave
        // 0.
        game.Host.RunUntil(() => coal.Resource.Value > 0, maxFrames: 400, "the first cycle of coal");
        game.Host.PressKey(Key.V);
        Assert.NotEqual(0, coal.Resource.Value);
        // V is ignored on the page the window opens with and sells the whole stock on page 1, the
        // warehouse.
        game.Window.SelectPage(1);
        game.Host.RunFrame();
        game.Host.PressKey(Key.V);
        Assert.Equal(0, coal.Resource.Value);
    }

    [Fact]
    public void Control_with_plus_minus_and_zero_sets_the_interface_scale_within_its_range()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        // Eight presses each way are meant to run into the limits, 1.5 at the top and 0.8 at the
        // bottom. Control with 0 goes back to 1 in between, and both control keys get a turn.
        for (int i = 0; i < 8; i++) game.Host.PressKey(Key.Equal, Key.LeftControl);
        Assert.Equal(1.5f, game.Host.Host.Screen.InterfaceScale, 3);
        game.Host.PressKey(Key.Digit0, Key.LeftControl);
        Assert.Equal(1f, game.Host.Host.Screen.InterfaceScale, 3);
        for (int i = 0; i < 8; i++) game.Host.PressKey(Key.Minus, Key.RightControl);
        Assert.Equal(0.8f, game.Host.Host.Screen.InterfaceScale, 3);
        // the choice is kept in the settings
        Assert.Equal(80, game.Settings.GetInt(Platform.DesktopSettings.InterfaceScaleKey));
    }

    [Fact]
    public void F11_switches_fullscreen_and_keeps_the_choice()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        game.Host.PressKey(Key.F11);
        Assert.True(game.Host.Window.IsFullscreen);
        game.Host.PressKey(Key.F11);
        Assert.False(game.Host.Window.IsFullscreen);
        Assert.Equal(0, game.Settings.GetInt(Platform.DesktopSettings.FullscreenKey));
    }

    [Fact]
    public void The_chosen_notation_is_followed_by_the_balances_and_the_factory_window()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        try
        {
            // Adds the difference, so the balance is exactly 12,345,678 whatever the game started
            // with.
            game.GameInfo.Currency.Coins.Add(12345678 - game.GameInfo.Currency.Coins.Value);
            game.Host.RunFrame();
            // Digits are cut off and not rounded: 12.345678 million shows as 12.34M, where
            // rounding would give 12.35M.
            Assert.Equal("12.34M", game.LabelText(ScenePaths.Coins));

            Button notation = game.Host.Get(Windows + "/SettingsWindow/Panel/Content/Notation/Choose").GetComponent<Button>()!;
            // The button steps through the notations in this order: one digit before the point,
            // then an exponent that is a multiple of three, then all digits with separators.
            string[] expected = ["1.23e7", "12.3e6", "12,345,678"];
            for (int i = 0; i < expected.Length; i++)
            {
                notation.Press();
                game.Host.RunFrame();
                Assert.Equal(expected[i], game.LabelText(ScenePaths.Coins));
            }
            game.OpenFactory(1);
            game.Window.SelectPage(1);
            game.Host.RunFrame();
            // The last notation chosen, the one with all digits, must still show the fraction of a
            // price below 1.
            Assert.Equal("0.25", game.LabelText(ScenePaths.Pages + "/Warehouse/PriceOnce/Value"));
        }
        finally
        {
            // Static, so it outlives this scene; left changed, even after a failed assertion, it
            // would alter the number labels of tests that run later in the same process.
            LargeNumberText.Notation = NumberNotation.Letters;
        }
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 1260, false)]
    [InlineData(1280, 800, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 800, true)]
    [InlineData(1920, 1080, true)]
    public void No_button_covers_a_map_picture(int width, int height, bool researchOpen)
    {
        using SceneGame game = DesktopGame.Start(width, height);
        if (researchOpen)
        {
            game.Host.PressKey(Key.R);
            game.Host.RunSeconds(0.6);
        }
        MapViewFit view = game.Host.Get("MainCamera").GetComponent<MapViewFit>()!;
        Camera2D camera = game.Host.Get("MainCamera").GetComponent<Camera2D>()!;
        List<Rect> pictures = PictureRects(game, camera);
        List<(string Path, Rect Rect)> buttons = Buttons(game);

        // Side buttons never meet the map's column; the top and bottom bars leave room for the first and the last row.
        foreach ((string path, Rect rect) in buttons)
        {
            // A button wholly above or below the free area, give or take a pixel, belongs to a
            // bar. Pictures may scroll beneath those, so they are left to the second check.
            bool bar = rect.Bottom <= view.FreeArea.Top + 1 || rect.Top >= view.FreeArea.Bottom - 1;
            if (bar) continue;
            // Rectangles that only touch share an area of 0 and pass.
            foreach (Rect picture in pictures) Assert.True(Area(rect.Intersect(picture)) == 0, $"{path} {rect} covers a picture at {picture} ({width}x{height})");
        }
        // Puts the camera at both ends of its vertical range, where the first and the last row
        // have to come clear of the bars.
        foreach (float y in new[] { view.VerticalRange.Y, view.VerticalRange.X })
        {
            camera.Position = camera.Position with { Y = y };
            game.Host.RunFrame();
            // Measured again after the frame, since the screen positions move with the camera.
            foreach (Rect picture in PictureRects(game, camera))
            {
                if (picture.Bottom <= view.FreeArea.Top || picture.Top >= view.FreeArea.Bottom) continue;
                // Only a picture that fits whole in the free area, within a pixel, has to be
                // uncovered. One cut by the edge is partly under a bar at this scroll position and
                // is skipped.
                bool whole = picture.Top >= view.FreeArea.Top - 1 && picture.Bottom <= view.FreeArea.Bottom + 1;
                if (!whole) continue;
                foreach ((string path, Rect rect) in Buttons(game)) Assert.True(Area(rect.Intersect(picture)) == 0, $"{path} covers a picture ({width}x{height})");
            }
        }
        // The same number of pictures as before the scrolling, so the checks above were not passed
        // by pictures going missing.
        Assert.Equal(PictureRects(game, camera).Count, pictures.Count);
        // The free area must hold the map's full column: twice the half width in world units,
        // turned into pixels, less one pixel for rounding.
        Assert.True(view.FreeArea.Width >= 2 * MapViewFit.HalfWidth * view.PixelsPerUnit - 1);
    }

    [Fact]
    public void In_a_wide_window_the_factory_window_is_a_side_panel_and_another_factory_switches_it()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        // Completes each research, so that nothing still locked behind one keeps factory 2 from
        // opening.
        foreach (ResearchResource research in game.GameInfo.Researches) research.Add(research.MissingPoints);
        game.Host.RunFrame();
        game.OpenFactory(1);
        Rect panel = game.Host.Get(ScenePaths.Window + "/Panel").RectTransform.ScreenRect;
        // 640 is half of the 1280 pixel width, so the panel must end within the left half.
        Assert.True(panel.Right < 640, $"the panel {panel} stands at the left");
        // No veil and an enabled main canvas mean that the map stays in view beside the panel.
        Assert.False(game.Host.Get(ScenePaths.Window + "/Veil").ActiveSelf);
        Assert.True(game.Host.Get("Canvas").GetComponent<Canvas>()!.Enabled);

        // The window is not closed in between; it has to stay open and change its factory.
        game.OpenFactory(2);
        Assert.Equal(2, game.Window.Factory!.Id);
        Assert.True(game.Window.IsOpen);
    }

    [Theory]
    [InlineData(1280, 800, 150, "SettingsWindow")]
    [InlineData(1280, 800, 150, "FactoryWindow")]
    [InlineData(540, 960, 150, "SettingsWindow")]
    [InlineData(540, 1260, 100, "SettingsWindow")]
    [InlineData(540, 960, 150, "ShopWindow")]
    [InlineData(1920, 1080, 80, "ShopWindow")]
    public void At_any_interface_scale_a_window_stands_whole_inside_the_screen_and_below_the_balances(int width, int height, int scale, string window)
    {
        using SceneGame game = DesktopGame.Start(width, height);
        new Platform.DesktopSettings(game.Settings).InterfaceScalePercent = scale;
        // Gives the new scale two frames to reach the layout before the window opens.
        game.Host.RunFrames(2);
        // Key.None stands for the factory window, which this test opens through OpenFactory and
        // not with a key.
        Key key = window switch { "SettingsWindow" => Key.O, "ShopWindow" => Key.B, _ => Key.None };
        if (key == Key.None) game.OpenFactory(1);
        else game.Host.PressKey(key);
        game.Host.RunSeconds(0.6);

        Node panelNode = game.Host.Get(Windows + "/" + window + "/Panel");
        Rect balances = game.Host.Get(ScenePaths.TopBar).RectTransform.ScreenRect;
        // the window's own panel and the companions beside or below it (the settings window's offline preview)
        List<Node> panels = [panelNode, .. panelNode.Children.Where(child => child.Name.StartsWith("Offline", StringComparison.Ordinal))];
        foreach (Node node in panels)
        {
            Rect panel = node.RectTransform.ScreenRect;
            // Half a pixel is allowed for rounding. The top edge has no test against 0 here,
            // because the next check already holds it below the balances.
            Assert.True(panel.Left >= -0.5f && panel.Right <= width + 0.5f && panel.Bottom <= height + 0.5f, $"{node.Path} at {panel} leaves the {width}x{height} screen");
            Assert.True(panel.Top >= balances.Bottom - 0.5f, $"{node.Path} at {panel} reaches under the balances at {balances}");
        }
    }

    [Fact]
    public void Resizing_the_window_and_back_keeps_the_zoom()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        Camera2D camera = game.Host.Get("MainCamera").GetComponent<Camera2D>()!;
        game.Host.MoveTo(new Vector2(900, 400));
        game.Host.Wheel(2);
        float zoomed = camera.OrthographicSize;
        // The size at 1600x1000 is not checked; what counts is that returning to 1280x800 gives
        // the same camera size, to three decimals.
        game.Host.SetScreenSize(1600, 1000);
        game.Host.RunFrames(3);
        game.Host.SetScreenSize(1280, 800);
        game.Host.RunFrames(3);
        Assert.Equal(zoomed, camera.OrthographicSize, 3);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// Works out where the factory pictures stand on screen for the camera's present position and
    /// zoom, so the result is out of date once either changes.
    /// </summary>
    private static List<Rect> PictureRects(SceneGame game, Camera2D camera)
    {
        List<Rect> rects = [];
        // Ids start at 1 and the loop ends at the first one without a node, so they must follow
        // each other without a gap.
        for (int id = 1; game.Host.Find(ScenePaths.Factory(id)) is { } node; id++)
        {
            Vector2 centre = camera.WorldToScreen(node.Transform.Position);
            float half = 0.78f * camera.PixelsPerUnit;
            // The rectangle reaches further down than up. At 100 pixels per unit, half is 78, so
            // it is 156 wide and 201 high, from 78 above the centre to 123 below it.
            rects.Add(new Rect(centre.X - half, centre.Y - half, 2 * half, 2 * half + 0.45f * camera.PixelsPerUnit));
        }
        return rects;
    }

    /// <summary>
    /// Lists what could cover the map: the visible buttons under the main canvas and, when it is
    /// out, the research panel.
    /// </summary>
    private static List<(string, Rect)> Buttons(SceneGame game)
    {
        List<Button> buttons = [];
        game.Host.Get("Canvas").GetComponentsInChildren(buttons);
        List<(string, Rect)> rects = [];
        Node research = game.Host.Get(Windows + "/ResearchWindow");
        // The panel lies under the windows root, where the button search does not look, so it is
        // added by hand as one rectangle.
        if (research.GetComponent<Canvas>()!.Enabled) rects.Add((research.Path, research.RectTransform.ScreenRect));
        foreach (Button button in buttons)
        {
            // Buttons that are not live or have no width take up no space on screen and are left
            // out.
            if (button.Node.IsLive && button.RectTransform.ScreenRect.Width > 0) rects.Add((button.Node.Path, button.RectTransform.ScreenRect));
        }
        return rects;
    }

    private static bool Shown(SceneGame game, string window) => game.Host.Get(Windows + "/" + window).ActiveSelf;

    /// <summary>
    /// "panel:ResearchWindow" is cut to "ResearchWindow" and checked as a side panel; a name
    /// without the prefix is checked as a window.
    /// </summary>
    private static bool IsOpen(SceneGame game, string window) =>
        window.StartsWith("panel:", StringComparison.Ordinal) ? PanelOut(game, window["panel:".Length..]) : Shown(game, window);

    private static bool PanelOut(SceneGame game, string panel) => game.Host.Get(Windows + "/" + panel).GetComponent<Canvas>()!.Enabled;
}
