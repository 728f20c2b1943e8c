using Engine.Randomness;
using Engine.Storage;
using MavuLibrary.Ads;
using MavuLibrary.Analytics;
using MavuLibrary.Notification;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Game.Platform;

/// <summary>
/// What the game's scenes are built with, made once per process by the entry point (or by a test): the wall clock, the log, the shipped texts and the player's settings, the icon map, how to make the game state,
/// the platform services (random source, ad networks, reminders, analytics) and the launch options.
/// </summary>
public sealed record GameContext
{
    /// <summary>The wall clock (local time) for dates, pauses and boosters.</summary>
    public required TimeProvider Clock { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>The language files.</summary>
    public required ITextResources Texts { get; init; }

    public required IKeyValueStore Settings { get; init; }

    public required IconGlyphs Icons { get; init; }

    /// <summary>The shipped content: configuration records, language files, fonts and sounds.</summary>
    public required string ContentRoot { get; init; }

    /// <summary>Makes the game state; a bad configuration record throws <see cref="GameConfigException"/>.</summary>
    public required Func<GameInfo> CreateGameInfo { get; init; }

    /// <summary>The process's one random source for the platform services (which simulated ad network fills).</summary>
    public required IRandomSource Random { get; init; }

    /// <summary>The rewarded-ad networks the game scene asks for videos.</summary>
    public required AdvertisementsSettings Ads { get; init; }

    /// <summary>Where the game scene schedules its reminders; it outlives the scene loads.</summary>
    public required INotificationService Notifications { get; init; }

    /// <summary>Where the game scene's progress events go; it outlives the scene loads.</summary>
    public required IAnalyticsService Analytics { get; init; }

    public MavuLibrary.LocalizationSpace.SystemLanguage DeviceLanguage { get; init; } = MavuLibrary.LocalizationSpace.SystemLanguage.English;

    public LaunchOptions Launch { get; init; } = LaunchOptions.None;

    /// <summary>Set when a data file stops the start; the entry point then exits with a failure code.</summary>
    public StartStop StartStop { get; init; } = new();

    /// <summary>
    /// The game's file writer that puts saves and statistics on disk off the main thread, when the context has one;
    /// whoever made the context disposes it at quit, which writes what is still queued.
    /// </summary>
    public BackgroundFileWriter? Writer { get; init; }

    /// <summary>The statistics of the process (statistics.json in the data folder); in memory only unless set.</summary>
    public StatisticsFile Statistics { get; init; } = new(null, NullLogger.Instance, TimeProvider.System);

    /// <summary>Seconds the logo takes to fade in, and again to fade out.</summary>
    public float LogoFadeSeconds { get; init; } = 0.6f;
}
