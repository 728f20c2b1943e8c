using System.Globalization;
using Engine.Randomness;
using Engine.Storage;
using Game.Ads;
using MavuLibrary.Ads;
using MavuLibrary.Analytics;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Notification;
using Microsoft.Extensions.Logging;

namespace Game.Platform;

/// <summary>
/// The game's context on a desktop: configuration, texts and ad settings from the content folder; saves, settings,
/// pending reminders and the analytics file in the data folder; saves and statistics written by the game's file writer.
/// </summary>
public static class DesktopGameContext
{
    public static GameContext Create(string contentRoot, string dataFolder, ILogger logger, LaunchOptions launch)
    {
        TimeProvider clock = TimeProvider.System;
        // the process's one random source: the model, the offers and the simulated ad networks all draw from it
        SeededRandom random = new();
        RandomDraws draws = new(random);
        ContentTextResources texts = new(contentRoot);
        BackgroundFileWriter writer = new();
        return new GameContext
        {
            Clock = clock,
            Logger = logger,
            Texts = texts,
            Settings = new JsonFileKeyValueStore(dataFolder, logger),
            ContentRoot = contentRoot,
            Icons = IconGlyphs.Load(contentRoot, logger),
            DeviceLanguage = SystemLanguageOfCulture.Of(CultureInfo.CurrentUICulture),
            Launch = launch,
            Random = random,
            Ads = LoadAds(texts, logger),
            Notifications = new DesktopNotificationScheduler(dataFolder, clock, logger),
            Analytics = new JsonLinesAnalytics(dataFolder, clock, logger),
            Writer = writer,
            Statistics = new StatisticsFile(dataFolder, logger, clock, writer),
            CreateGameInfo = () =>
            {
                // every data file is checked before anything is built, so one bad file stops the start with one message
                StartupFileCheck.ThrowIfInvalid(contentRoot, texts, logger);
                return GameStartup.CreateGameInfo(
                    contentRoot, dataFolder, SaveEncryptionSettings.FromEnvironment(Environment.GetEnvironmentVariable), clock, draws, logger,
                    writer);
            },
        };
    }

    /// <summary>A broken ad settings file costs the videos, not the game: it is logged and no network is used.</summary>
    private static AdvertisementsSettings LoadAds(ContentTextResources texts, ILogger log)
    {
        try
        {
            return AdsSettingsFile.Load(texts);
        }
        catch (InvalidDataException error)
        {
            log.LogError($"{error.Message}; the game runs without rewarded videos");
            return new AdvertisementsSettings();
        }
    }
}
