using System.Numerics;
using Engine;
using Engine.Scenes;
using Engine.UI;
using Engine.Audio;
using Game.Platform;
using MavuLibrary.Audio;
using MavuLibrary.UI;

namespace Game.Initializer;

/// <summary>The start scene (index 0): the game state's object with the audio service, kept across loads, and the logo on the sky.</summary>
public static class StartSceneBuilder
{
    public const string Name = "Start";

    public static void Build(Scene scene, GameContext context)
    {
        GameInfoHolder holder = FindOrCreateHolder(scene, context);

        Node root = KitScreen.Canvas(scene, "Canvas");
        KitScreen.Backdrop(root, ThemeColors.Header);
        Node logoNode = root.CreateChild("Logo");
        logoNode.RectTransform.SetAnchor(new Vector2(0.5f, 0.45f), new Vector2(900, 700));
        CanvasGroup logoGroup = logoNode.AddComponent<CanvasGroup>();
        BuildEmblem(logoNode, context.Icons);

        Label error = KitControls.Label(root, "Error", ThemeFonts.Body, ThemeColors.TextLight);
        error.RectTransform.Stretch(ThemeSpacing.Large, 600, ThemeSpacing.Large, 600);
        error.Node.SetActive(false);

        logoNode.AddComponent<Logo>().Construct(holder, logoGroup, error, context.LogoFadeSeconds);
    }

    private static void BuildEmblem(Node logo, IconGlyphs icons)
    {
        Image badge = KitControls.Panel(logo, "Badge", ThemeColors.Panel, ThemeRadii.Pill);
        badge.Place(new Vector2(0.5f, 0f), new Vector2(380, 380));
        (string glyph, Engine.Rendering.FontStyle font) = icons.Get("factories");
        Label icon = KitControls.Label(badge.Node, "Icon", 200, ThemeColors.Header);
        icon.Font = font;
        icon.Text = glyph;
        icon.RectTransform.Stretch();
        // The title's text comes from the language files, which the logo's game start has just loaded.
        KitControls.Text(logo, "Title", "ui.game_title", 120, ThemeColors.TextLight, bold: true)
            .Place(new Vector2(0.5f, 1f), new Vector2(900, 200));
    }

    private static GameInfoHolder FindOrCreateHolder(Scene scene, GameContext context)
    {
        if (scene.Host.Scenes.PersistentScene.Find(GameInfoHolder.NodeName)?.GetComponent<GameInfoHolder>() is { } kept) return kept;
        // Made straight in the scene that survives loads; set up while inactive, so that it wakes constructed.
        Node node = scene.Host.Scenes.PersistentScene.CreateNode(GameInfoHolder.NodeName);
        node.SetActive(false);
        GameInfoHolder holder = node.AddComponent<GameInfoHolder>();
        holder.Construct(context);
        SoundHandle music = scene.Host.Audio.LoadMusic(Path.Combine(context.ContentRoot, "sounds", "music.wav"));
        node.AddComponent<Audio>().Construct(context.Settings, music, Game.UI.GameSounds.Load(scene.Host.Audio, context.ContentRoot));
        node.SetActive(true);
        return holder;
    }
}
