/*
 * Pins down the text that the time convertors make from a number of seconds. A convertor takes its
 * marks from a units object, fixed in some tests and bound to the current language in others, and
 * gives its result either as a string or as characters written into a caller's span. The first
 * tests compare exact output; the later ones check when a cached string may be reused and when
 * changed marks must replace it. The last test runs two games at once and expects their marks to
 * stay apart.
 */
using System.Globalization;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Timers;

public sealed class TimeConvertorTests
{
    /// <summary>
    /// Shared by the tests that leave the marks alone. A test that changes a mark makes its own
    /// instance, or the change would reach the others.
    /// </summary>
    private static readonly FixedTimeUnits _units = new();

    // 200000 s is 2 days, 7 hours, 33 minutes and 20 seconds.
    [Theory]
    [InlineData(200000, "2d : 07h", "2d : 07h : 33m", "2")]
    [InlineData(86400, "1d : 00h", "1d : 00h : 00m", "1")]
    [InlineData(86399, "23h : 59m", "23h : 59m : 59s", "23")]
    [InlineData(7384, "02h : 03m", "02h : 03m : 04s", "2")]
    [InlineData(125, "02m : 05s", "00h : 02m : 05s", "2")]
    [InlineData(59.9, "00m : 59s", "00h : 00m : 59s", "59")]
    [InlineData(0.6, "00m : 00s", "00h : 00m : 00s", "0")]
    [InlineData(1234567, "14d : 06h", "14d : 06h : 56m", "14")]
    [InlineData(-125, "-02m : -05s", "00h : -02m : -05s", "-2")]
    public void The_unit_convertors_write_the_time_table(double seconds, string two, string three, string single)
    {
        // The size of the time picks the units: 86400 starts with days, one second less starts
        // with hours. Fractions are cut, not rounded, so 59.9 gives 59, and in a negative time
        // each nonzero part carries the sign.
        Assert.Equal(two, new TimeConvertor(_units).GetStringTime(seconds));
        Assert.Equal(three, new BigTimeConvertor(_units).GetStringTime(seconds));
        Assert.Equal(single, new SingleTimeConvertor(_units).GetStringTime(seconds));
    }

    [Theory]
    [InlineData(7384)]
    [InlineData(200000)]
    [InlineData(45)]
    public void Written_characters_match_the_text_and_too_little_room_is_reported(double seconds)
    {
        ITimeConvertor[] convertors = [new TimeConvertor(_units), new BigTimeConvertor(_units), new SingleTimeConvertor(_units),
            new CompactTimeConvertor(_units), new SecondsConvertor(CultureInfo.InvariantCulture)];
        Span<char> text = stackalloc char[64];
        foreach (ITimeConvertor convertor in convertors)
        {
            Assert.True(convertor.TryWriteTime(seconds, text, out int written));
            // The span is reused by the next convertor, so only the first written characters
            // count; the rest may be left from a longer text.
            Assert.Equal(convertor.GetStringTime(seconds), new string(text[..written]));
            Assert.False(convertor.TryWriteTime(seconds, Span<char>.Empty, out _));
        }
    }

    [Theory]
    [InlineData(7.254, "07.25")]
    [InlineData(123.456, "123.46")]
    [InlineData(0, "00.00")]
    public void The_seconds_convertor_writes_two_decimals(double seconds, string expected) =>
        Assert.Equal(expected, new SecondsConvertor(CultureInfo.InvariantCulture).GetStringTime(seconds));

    [Fact]
    public void The_seconds_convertor_uses_the_players_decimal_separator() =>
        Assert.Equal("07,25", new SecondsConvertor(new CultureInfo("ru-RU")).GetStringTime(7.25));

    [Fact]
    public void A_repeated_whole_second_gives_the_same_text_until_a_mark_changes()
    {
        FixedTimeUnits units = new();
        TimeConvertor convertor = new(units);

        string first = convertor.GetStringTime(125.1);
        // Both times cut to 125 whole seconds, so the very same string object must come back,
        // without a new allocation.
        Assert.Same(first, convertor.GetStringTime(125.9));

        // The second stays 125, so only the changed mark can make the cached text out of date.
        units.Minute = "min";
        Assert.Equal("02min : 05s", convertor.GetStringTime(125.9));
    }

    [Fact]
    public void A_language_change_updates_the_marks_of_the_next_text()
    {
        using LocalizationFixture fixture = new();
        TimeConvertor convertor = new();
        Assert.Equal("02h : 03m", convertor.GetStringTime(7384));

        fixture.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("02ч : 03м", convertor.GetStringTime(7384));
    }

    [Fact]
    public async Task Games_running_side_by_side_keep_their_own_marks_through_a_change_of_language()
    {
        using Barrier inStep = new(2);

        // The results come back in the order of the tasks, whichever ends first, so the game that
        // switches to Russian is expected first.
        string[] texts = await Task.WhenAll(
            Task.Run(() => TimeAfterSwitch(SystemLanguage.English, SystemLanguage.Russian, inStep)),
            Task.Run(() => TimeAfterSwitch(SystemLanguage.Russian, SystemLanguage.English, inStep)));

        Assert.Equal(["02ч : 03м", "02h : 03m"], texts);
    }

    /// <summary>A game whose window took the shared marks when it was built, as the game's windows do.</summary>
    private static string TimeAfterSwitch(SystemLanguage first, SystemLanguage then, Barrier inStep)
    {
        SingletonRegistry.StartHost();
        using LocalizationFixture fixture = new(first);
        TimeConvertor convertor = new(LocalizedTimeUnits.Shared);
        // Both games must have built their convertor before either reads the shared marks again;
        // the second wait holds back the language change until both have done so.
        inStep.SignalAndWait(TimeSpan.FromSeconds(30));
        _ = LocalizedTimeUnits.Shared;
        inStep.SignalAndWait(TimeSpan.FromSeconds(30));
        fixture.Service.SetLanguage(then);
        return convertor.GetStringTime(7384);
    }
}
