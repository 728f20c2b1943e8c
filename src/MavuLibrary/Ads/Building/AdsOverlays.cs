/*
 * Builds two hidden full-screen canvases and hands their parts to the components that drive them.
 * Both build methods take the same path: OverlayCanvas makes an inactive canvas with its sort
 * order and scaling, the method fills it with a backdrop and controls, and a final Construct call
 * passes on the canvas, the moving part and the close button. Nothing is kept here, so each call
 * makes a new canvas.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.Ads.Simulation;
using MavuLibrary.UI;

namespace MavuLibrary.Ads;

/// <summary>The look of the two full-screen ad overlays: the wait for an ad, and the simulated video.</summary>
public static class AdsOverlays
{
    /// <summary>Draws over every window.</summary>
    public const int LoadingSortOrder = 900;

    /// <summary>Draws over the loading overlay.</summary>
    public const int VideoSortOrder = 950;

    public const string LoadingTextKey = "ui.loading";

    public const string VideoTextKey = "ui.watch_ad";

    private const string _closeGlyph = "×";
    private const float _spinnerSize = 220;
    private const float _panelWidth = 820;
    private const float _panelHeight = 620;

    /// <summary>Builds the loading overlay under <paramref name="parent"/> (hidden) and configures <paramref name="loadingAds"/> with it.</summary>
    public static Node BuildLoading(Node parent, LoadingAds loadingAds)
    {
        Node canvas = OverlayCanvas(parent, "LoadingAdsCanvas", LoadingSortOrder);
        KitScreen.Backdrop(canvas, ThemeColors.Dim);
        Image panel = KitControls.Panel(canvas, "Panel").Place(new Vector2(0.5f), new Vector2(_panelWidth, _panelHeight));
        Node spinnerNode = panel.Node.CreateChild("Spinner");
        spinnerNode.RectTransform.SetAnchor(new Vector2(0.5f, 0.4f), new Vector2(_spinnerSize));
        Ring spinner = spinnerNode.AddComponent<Ring>();
        spinner.Color = ThemeColors.Primary;
        spinner.TrackColor = ThemeColors.BarTrack;
        // The first argument follows the panel height, here 620 - 150 = 470, so changing the panel
        // constant moves the text with it.
        KitControls.Text(panel.Node, "Text", LoadingTextKey).Row(_panelHeight - 150, 100, ThemeSpacing.Medium);
        Button close = KitControls.IconButton(panel.Node, "Close", _closeGlyph)
            .Place(new Vector2(1, 0), new Vector2(ThemeSpacing.CloseButtonSize), new Vector2(ThemeSpacing.Small, -ThemeSpacing.Small));
        // LoadingAds throws in Awake while it has no close button, so this call must come before
        // that Awake runs.
        loadingAds.Construct(canvas, spinner, close);
        return canvas;
    }

    /// <summary>Builds the simulated video's overlay under <paramref name="parent"/> (hidden) and configures <paramref name="player"/> with it.</summary>
    public static Node BuildVideo(Node parent, SimulatedVideoPlayer player)
    {
        Node canvas = OverlayCanvas(parent, "AdVideoCanvas", VideoSortOrder);
        KitScreen.Backdrop(canvas, ThemeColors.TextDark);
        KitControls.Text(canvas, "Title", VideoTextKey, ThemeFonts.Heading, ThemeColors.TextLight, bold: true)
            .Row(ThemeSpacing.Large * 4, 120, ThemeSpacing.Large);
        // Takes no text key, unlike the title; the label itself goes to the player below.
        Label countdown = KitControls.Label(canvas, "Countdown", ThemeFonts.Title * 2, ThemeColors.TextLight, bold: true)
            .Place(new Vector2(0.5f), new Vector2(600, 300));
        Button close = KitControls.IconButton(canvas, "Close", _closeGlyph)
            .Place(new Vector2(1, 0), new Vector2(ThemeSpacing.CloseButtonSize), new Vector2(-ThemeSpacing.Large, ThemeSpacing.Large * 2));
        player.Construct(canvas, countdown, close);
        return canvas;
    }

    private static Node OverlayCanvas(Node parent, string name, int sortOrder)
    {
        Node canvas = parent.CreateChild(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = AspectRatioStretching.ReferenceResolution;
        // Starting inactive keeps the overlay hidden while it is filled, and makes
        // LoadingAds.IsOpen false until Open activates the canvas.
        canvas.SetActive(false);
        return canvas;
    }
}
