/*
 * Checks the localization service on in-memory settings, text files and log: which language it
 * starts with, how it looks up keys and what a language change does. Files.Loaded records the
 * requested files in order, Settings.Values shows what was stored and Messages holds the logged
 * lines. English is loaded before another language, and its texts fill in whatever that language
 * lacks. The service is reached through a static Instance and a second start returns the running
 * one, so each test scopes its fixture with using.
 */
using Engine.Logging;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Tests.Fakes;

namespace MavuLibrary.Tests.LocalizationSpace;

public sealed class LocalizationTests
{
    /// <summary>
    /// The stored number is the enum value: 30 for Russian and 10 for English. Belarusian devices
    /// get Russian, while Ukrainian ones get English like the rest. The last column lists the
    /// loaded files separated by a space, with English first even when Russian is chosen.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, 30, "Localization/English Localization/Russian")]
    [InlineData(SystemLanguage.Belarusian, 30, "Localization/English Localization/Russian")]
    [InlineData(SystemLanguage.German, 10, "Localization/English")]
    [InlineData(SystemLanguage.Ukrainian, 10, "Localization/English")]
    public void First_start_picks_russian_for_russian_speaking_devices_and_english_for_the_rest(SystemLanguage device, int stored, string loaded)
    {
        using LocalizationFixture fixture = new(device);

        Assert.Equal(stored, fixture.Settings.Values["Language"]);
        Assert.Equal(loaded.Split(' '), fixture.Files.Loaded);
        Assert.Equal((SystemLanguage)stored, fixture.Service.Language);
    }

    [Fact]
    public void A_stored_language_wins_over_the_device_language()
    {
        MemoryKeyValueStore settings = new();
        // The choice must be stored before the fixture is created, because the service reads it
        // while starting.
        settings.SetInt("Language", (int)SystemLanguage.Russian);

        using LocalizationFixture fixture = new(SystemLanguage.German, settings: settings);

        Assert.Equal(SystemLanguage.Russian, fixture.Service.Language);
        Assert.Equal("Привет", fixture.Service.GetValue("greeting"));
    }

    [Fact]
    public void Keys_match_without_regard_to_letter_case()
    {
        using LocalizationFixture fixture = new();

        Assert.Equal("Level {0}", fixture.Service.GetValue("FACTORY.LEVEL"));
        Assert.Empty(fixture.Messages);
    }

    [Fact]
    public void A_missing_key_answers_and_logs_its_lower_cased_form()
    {
        using LocalizationFixture fixture = new(files: new MemoryTextResources().With("English", ("other", "x")));

        // The file given here lacks this key, so the caller gets the key itself, lower-cased, and
        // the same text is logged.
        Assert.Equal("max", fixture.Service.GetValue("MAX"));
        Assert.Equal(["max"], fixture.Messages);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_key_answers_nothing_and_logs_nothing(string? key)
    {
        using LocalizationFixture fixture = new();

        // An empty key gives null and no log line, unlike a missing key, which gives its own name
        // and is logged.
        Assert.Null(fixture.Service.GetValue(key));
        Assert.Empty(fixture.Messages);
    }

    [Fact]
    public void Setting_a_language_reloads_announces_then_stores_it()
    {
        using LocalizationFixture fixture = new();
        List<string> heard = [];
        // The handler reads the setting while the event is being raised, so a record pairs the new
        // text with the number stored at that moment.
        fixture.Service.OnChangeLanguage += l => heard.Add(l.GetValue("greeting") + " " + fixture.Settings.Values["Language"]);

        fixture.Service.SetLanguage(SystemLanguage.Russian);
        fixture.Service.SetLanguage(SystemLanguage.Russian);

        // In the first record the text is already Russian while the setting is still 10, which
        // proves that storing comes after the announcement. The second record sees the 30 left by
        // the first call; choosing the current language again still announces.
        Assert.Equal(["Привет 10", "Привет 30"], heard);
        // The first entry is the start in English; the two calls then load English and Russian
        // again, with no shortcut for an unchanged language.
        Assert.Equal(["Localization/English", "Localization/English", "Localization/Russian", "Localization/English", "Localization/Russian"], fixture.Files.Loaded);
    }

    [Fact]
    public void A_language_without_a_file_shows_english_but_is_still_announced_and_stored()
    {
        using LocalizationFixture fixture = new();
        int announcements = 0;
        fixture.Service.OnChangeLanguage += _ => announcements++;

        fixture.Service.SetLanguage(SystemLanguage.French);

        Assert.Equal(1, announcements);
        // The requested language is stored, not the English that is shown in its place.
        Assert.Equal((int)SystemLanguage.French, fixture.Settings.Values["Language"]);
        Assert.Equal("Hello", fixture.Service.GetValue("Greeting"));
    }

    /// <summary>
    /// The first text is cut-off JSON and the second is valid JSON without a "Values" list. Both
    /// must end in English texts and a log line that names both languages.
    /// </summary>
    [Theory]
    [InlineData("{\"Values\": [")]
    [InlineData("{}")]
    public void A_broken_language_file_shows_english_with_a_log_line(string russian)
    {
        MemoryTextResources files = LocalizationFixture.StandardFiles();
        files.Files["Localization/Russian"] = russian;
        using LocalizationFixture fixture = new(files: files);

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("Hello", fixture.Service.GetValue("greeting"));
        Assert.Contains(fixture.Messages, message => message.Contains("Russian", StringComparison.Ordinal) && message.Contains("English", StringComparison.Ordinal));
    }

    [Fact]
    public void A_language_file_without_some_keys_shows_those_in_english()
    {
        // This Russian file has greeting but not ready, so the fallback to English has to work key
        // by key and not for the file as a whole.
        MemoryTextResources files = LocalizationFixture.StandardFiles().With("Russian", ("greeting", "Привет"));
        using LocalizationFixture fixture = new(files: files);

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("Привет", fixture.Service.GetValue("greeting"));
        Assert.Equal("Ready!", fixture.Service.GetValue("ready"));
    }

    [Fact]
    public void A_second_start_keeps_the_running_service()
    {
        using LocalizationFixture fixture = new();

        // The arguments ask for Russian with empty stores, yet the running service comes back
        // unchanged and still in English.
        Localization again = Localization.Start(new MemoryKeyValueStore(), new MemoryTextResources(), SystemLanguage.Russian, new MemoryLog());

        Assert.Same(fixture.Service, again);
        Assert.Same(fixture.Service, Localization.Instance);
        Assert.Equal(SystemLanguage.English, again.Language);
    }
}
