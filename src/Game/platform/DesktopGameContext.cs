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
            Random = random,
            Logger = logger,
            Texts = new FolderTextResources(contentRoot),
            Settings = new SettingsStore(new JsonFileKeyValueStore(dataFolder, log)),
            Icons = IconGlyphs.Load(contentRoot, logger),
            DeviceLanguage = SystemLanguageOfCulture.Of(CultureInfo.CurrentUICulture),
            Launch = launch,
            CreateGameInfo = () => new GameInfo(
                new GameInfoLoader(new JsonGameConfigs(contentRoot), clock, random),
                () => new FileSavedGame(
                    dataFolder,
                    FileSavedGame.DefaultFileName,
                    new AesEncryption(SaveEncryptionSettings.FromEnvironment(Environment.GetEnvironmentVariable)),
                    new StartingSavedData(clock),
                    clock,
                    logger)),
        };
    }
}
