using Game.Tests.Scenes;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.ProgressionUi;

/// <summary>The process's language service over the game's own English texts, for the screen tests.</summary>
public static class TestLocalization
{
    /// <summary>Starts the service when none runs and returns it; null when another one already runs (it is left alone).</summary>
    public static Localization? Start()
    {
        if (Localization.Instance is not null) return null;
        return Localization.Start(new MemorySettings(), new ContentTextResources(SceneGame.RepositoryContent()), SystemLanguage.English,
            new Engine.Logging.MemoryLogger(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
