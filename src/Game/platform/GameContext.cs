using Engine.Storage;
using MavuLibrary.Common;

namespace Game.Platform;

/// <summary>
/// What the game's scenes are built with, made once per process by the entry point (or by a test): the wall clock, the log, the shipped texts and the player's settings, the icon map, how to make the game state,
/// and the launch options.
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

    public MavuLibrary.LocalizationSpace.SystemLanguage DeviceLanguage { get; init; } = MavuLibrary.LocalizationSpace.SystemLanguage.English;

    public LaunchOptions Launch { get; init; } = LaunchOptions.None;

    /// <summary>Seconds the logo takes to fade in, and again to fade out.</summary>
    public float LogoFadeSeconds { get; init; } = 0.6f;
}
