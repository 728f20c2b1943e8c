using System.Globalization;
using Engine.Logging;
using Engine.Storage;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace Game.Platform;

/// <summary>The game's context on a desktop: configuration and texts from the content folder, saves and settings in the data folder.</summary>
public static class DesktopGameContext
{
    public static GameContext Create(string contentRoot, string dataFolder, ILog log, LaunchOptions launch)
    {
        EngineLogger logger = new(log);
        TimeProvider clock = TimeProvider.System;
        RandomSource random = new();
        return new GameContext
        {
            Clock = clock,
            Logger = logger,
            Texts = new ContentTextResources(contentRoot),
            Settings = new JsonFileKeyValueStore(dataFolder, log),
            ContentRoot = contentRoot,
            Icons = IconGlyphs.Load(contentRoot, logger),
            DeviceLanguage = SystemLanguageOfCulture.Of(CultureInfo.CurrentUICulture),
            Launch = launch,
            CreateGameInfo = () =>
            {
                // every record is checked before anything is built, so one bad file stops the start with one message
                GameContentCheck.ThrowIfInvalid(contentRoot);
                return GameStartup.CreateGameInfo(
                    contentRoot, dataFolder, SaveEncryptionSettings.FromEnvironment(Environment.GetEnvironmentVariable), clock, random, logger);
            },
        };
    }
}
