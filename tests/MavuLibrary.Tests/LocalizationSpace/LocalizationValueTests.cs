/*
 * Checks localized texts that are held by plain objects instead of labels. A value takes its text
 * from the running service when constructed, refreshes it on a language change and stops listening
 * once disposed. The fixture therefore has to exist before the value, and using declarations
 * release them in reverse order.
 */
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Tests.Fakes;

namespace MavuLibrary.Tests.LocalizationSpace;

public sealed class LocalizationValueTests
{
    [Fact]
    public void A_value_follows_the_language_and_says_so()
    {
        using LocalizationFixture fixture = new();
        using LocalizationValue value = new("max");
        int changes = 0;
        value.Changed += () => changes++;

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("МАКС", value.Value);
        // The handler was attached after construction, so only the language change is counted.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_disposed_value_no_longer_hears_the_service()
    {
        using LocalizationFixture fixture = new();
        LocalizationValue value = new("max");
        value.Dispose();

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        // Disposing ends the updates but keeps the last text readable.
        Assert.Equal("MAX", value.Value);
    }

    [Fact]
    public void A_formatted_value_keeps_its_argument_across_a_language_change()
    {
        using LocalizationFixture fixture = new();
        using FormattedLocalizationValue value = new("FACTORY.LEVEL");
        value.SetValue("7");
        Assert.Equal("Level 7", value.Value);

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("Уровень 7", value.Value);
    }

    [Fact]
    public void Without_a_running_service_values_stay_empty_and_subscribe_to_nothing()
    {
        using LocalizationValue value = new("max");
        using FormattedLocalizationValue formatted = new("FACTORY.LEVEL");
        // Setting an argument with no service running must not throw, and the text stays an empty
        // string, not null.
        formatted.SetValue("3");

        Assert.Equal(string.Empty, value.Value);
        Assert.Equal(string.Empty, formatted.Value);
    }

    [Fact]
    public void A_format_whose_places_do_not_match_shows_as_it_stands()
    {
        using LocalizationFixture fixture = new(files: new MemoryTextResources().With("English", ("broken", "Level {1}")));
        using FormattedLocalizationValue value = new("broken");

        value.SetValue("7");

        // One argument fills only place {0}, so formatting with {1} would fail; the raw format is
        // shown instead of an exception.
        Assert.Equal("Level {1}", value.Value);
    }
}
