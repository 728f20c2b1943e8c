/*
 * Hosts the gallery scene for one test. The constructor writes the content folder and stores the
 * language before it loads the scene, because the scene builder receives both; tests then act
 * through Headless, look nodes up with Get and read saved values from Settings.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Scenes;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.Gallery;

/// <summary>
/// The gallery on a headless host, over a small content folder of its own (two language files and an icon map) and
/// memory settings. Disposing closes the host and ends the localization service.
/// </summary>
internal sealed class GalleryStage : IDisposable
{
    /// <summary>
    /// A new GUID for each stage keeps stages from sharing a folder, so disposing one cannot delete
    /// another's files.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "smokestack-gallery-" + Guid.NewGuid().ToString("N"));

    public GalleryStage(float width = 540, float height = 1260, SystemLanguage stored = SystemLanguage.English)
    {
        WriteContent();
        Settings.SetInt("Language", (int)stored);
        Headless = new HeadlessHost(new HeadlessHostOptions { ScreenSize = new Vector2(width, height) });
        Headless.Scenes.Register(0, GalleryScene.Name, scene => GalleryScene.Build(scene, _content, Settings));
        Headless.LoadScene(0);
        // The scene gets two frames before the constructor returns, so tests start from a tree
        // that has already been updated.
        Headless.RunFrames(2);
    }

    public HeadlessHost Headless { get; }

    public MemorySettings Settings { get; } = new();

    public Node Get(string path) => Headless.Get(path);

    public void Dispose()
    {
        // A test may have quit the host already, so it is closed only if still running. The folder
        // goes last, after the host and the localization service that were using it.
        if (!Headless.Host.HasQuit) Headless.Close();
        Localization.Instance?.Release();
        Directory.Delete(_content, recursive: true);
    }

    private void WriteContent()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Localization"));
        Directory.CreateDirectory(Path.Combine(_content, "fonts"));
        File.WriteAllText(Path.Combine(_content, "Localization", "English.json"), Language(
            ("ui.game_title", "Smokestack"), ("ui.settings", "Settings"), ("language.english", "English"), ("language.russian", "Русский"),
            ("short.day", "d"), ("short.hour", "h"), ("short.minute", "m"), ("short.second", "s"), ("max", "max"), ("ui.ok", "OK")));
        File.WriteAllText(Path.Combine(_content, "Localization", "Russian.json"), Language(
            ("ui.game_title", "Дымоход"), ("ui.settings", "Настройки"), ("language.english", "English"), ("language.russian", "Русский"),
            ("short.day", "д"), ("short.hour", "ч"), ("short.minute", "м"), ("short.second", "с"), ("max", "макс"), ("ui.ok", "ОК")));
        File.WriteAllText(Path.Combine(_content, "fonts", "icons.json"), """{"settings":"f08bb","coin":"f188f"}""");
    }

    /// <summary>
    /// Builds the JSON by hand without escaping, so keys and values must hold no quotes or
    /// backslashes. One entry ("max", "макс") becomes {"Values":[{"Key":"max","Value":"макс"}]}.
    /// </summary>
    private static string Language(params (string Key, string Value)[] entries) =>
        "{\"Values\":[" + string.Join(",", entries.Select(e => $"{{\"Key\":\"{e.Key}\",\"Value\":\"{e.Value}\"}}")) + "]}";
}
