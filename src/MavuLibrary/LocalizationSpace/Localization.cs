using System.Globalization;
using Engine.Storage;
using MavuLibrary.Common;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.LocalizationSpace;

/// <summary>
/// The texts of the current language. At first start the language follows the device (Russian for Russian and
/// Belarusian devices, English for all others); the player's choice is kept under "Language" in the settings store.
/// One service per running game, reached through <see cref="Instance"/>.
/// </summary>
public sealed class Localization : ILocalization
{
    private const string _keyLanguage = "Language";
    private const string _resourcePathFormat = "Localization/{0}";
    private const SystemLanguage _fallbackLanguage = SystemLanguage.English;

    private readonly Dictionary<string, string> _listLocalizationValues = new(StringComparer.Ordinal);
    private readonly IKeyValueStore _settings;
    private readonly ITextResources _resources;
    private readonly ILogger _log;
    private readonly CultureInfo _caseRules;
    // every text on screen listens: a multicast delegate would copy its whole list at each of the thousands of
    // removals when a big scene is torn down
    private readonly Listeners<ILocalization> _languageListeners = new();

    private Localization(IKeyValueStore settings, ITextResources resources, ILogger log, CultureInfo caseRules)
    {
        _settings = settings;
        _resources = resources;
        _log = log;
        _caseRules = caseRules;
    }

    public event Action<ILocalization>? OnChangeLanguage
    {
        add => _languageListeners.Add(value);
        remove => _languageListeners.Remove(value);
    }

    /// <summary>The running game's service; nothing before <see cref="Start"/> and once the application quits.</summary>
    public static Localization? Instance => Singleton<Localization>.Instance;

    /// <summary>The current language. Setting it only stores the code; <see cref="SetLanguage"/> loads its texts.</summary>
    public SystemLanguage Language { get; set; }

    /// <summary>
    /// Creates the running game's service and picks its language: the stored one, else the device's first-start default.
    /// When a service already runs, that one is returned and nothing is read.
    /// </summary>
    /// <param name="log">The debug log: missing keys (debug) and broken language files (warnings).</param>
    /// <param name="caseRules">The case rules for keys; the player's culture when none is given.</param>
    public static Localization Start(IKeyValueStore settings, ITextResources resources, SystemLanguage deviceLanguage,
        ILogger log, CultureInfo? caseRules = null)
    {
        Localization created = new(settings, resources, log, caseRules ?? CultureInfo.CurrentCulture);
        Localization registered = Singleton<Localization>.Register(created);
        if (ReferenceEquals(registered, created)) created.ChooseLanguage(deviceLanguage);
        return registered;
    }

    /// <summary>Ends this service's life as the running game's service (its host is gone).</summary>
    public void Release() => Singleton<Localization>.Unregister(this);

    /// <summary>Loads the texts of <paramref name="language"/>, tells every listener, and keeps the choice.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        Language = language;
        _listLocalizationValues.Clear();
        // English is the base of every language: a text the chosen file lacks, or a file that is broken, shows in English.
        if (language != _fallbackLanguage) Load(_fallbackLanguage, _listLocalizationValues);
        Dictionary<string, string> own = new(StringComparer.Ordinal);
        if (!Load(language, own) && language != _fallbackLanguage)
            _log.LogWarning($"The texts of {language} cannot be read; they show in {_fallbackLanguage}");
        foreach ((string key, string value) in own) _listLocalizationValues[key] = value;
        _languageListeners.Invoke(this);
        _settings.SetInt(_keyLanguage, (int)language);
    }

    public string? GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        string lowered = key.ToLower(_caseRules);
        if (_listLocalizationValues.TryGetValue(lowered, out string? value)) return value;
        _log.LogDebug(lowered);
        return lowered;
    }

    /// <summary>Reads a language's file into <paramref name="table"/>; false when it is missing or not a language file.</summary>
    private bool Load(SystemLanguage language, Dictionary<string, string> table)
    {
        string path = string.Format(CultureInfo.InvariantCulture, _resourcePathFormat, language);
        if (!_resources.TryLoad(path, out string text)) return false;
        bool whole = true;
        LanguageFileReader.Read(text, _resources.Describe(path), _caseRules, table, problem =>
        {
            whole = false;
            _log.LogWarning(problem);
        });
        return whole || table.Count > 0;
    }

    private void ChooseLanguage(SystemLanguage deviceLanguage)
    {
        if (!_settings.HasKey(_keyLanguage))
        {
            bool russianSpeaking = deviceLanguage is SystemLanguage.Russian or SystemLanguage.Belarusian;
            _settings.SetInt(_keyLanguage, (int)(russianSpeaking ? SystemLanguage.Russian : SystemLanguage.English));
        }
        SetLanguage((SystemLanguage)_settings.GetInt(_keyLanguage));
    }
}
