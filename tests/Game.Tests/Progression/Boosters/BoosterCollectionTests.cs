/*
 * Checks the timed boosters: their multipliers, how their time is extended, how they expire and
 * how they are saved and loaded. The collection reads a fake clock that moves only when a test
 * advances it, and an expired booster is switched off when Tick is called with the current local
 * time. Prices are observed through a BoosterValue whose group contains the booster, so switching
 * it on or off shows up in the value at once. End times are local times in memory and file times
 * in the saved records.
 */
using Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Boosters;

public class BoosterCollectionTests
{
    /// <summary>
    /// A zone three hours from UTC makes any mix of local and UTC time show up as a three-hour
    /// error.
    /// </summary>
    private static readonly TimeZoneInfo _plusThree =
        TimeZoneInfo.CreateCustomTimeZone("plus3", TimeSpan.FromHours(3), "plus3", "plus3");

    /// <summary>
    /// The clock starts at 05:00 UTC, which is 08:00 in the test zone. xUnit creates a new instance
    /// for each test case, so no case sees time advanced by another.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 23, 5, 0, 0, TimeSpan.Zero));

    public BoosterCollectionTests()
    {
        _time.SetLocalTimeZone(_plusThree);
    }

    /// <summary>
    /// Read anew on each use, so expected values written with Now move along with the fake clock.
    /// </summary>
    private DateTime Now => _time.GetLocalNow().DateTime;

    [Fact]
    public void A_new_game_has_four_inactive_boosters_in_fixed_order()
    {
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);

        Assert.Equal(
            [BoosterType.Coin, BoosterType.Research, BoosterType.Knowledge, BoosterType.AutoTrade],
            boosters.Select(booster => booster.Type));
        Assert.All(boosters, booster => Assert.False(booster.IsActive));
        Assert.Equal(["Coin", "Research", "Knowledge", "AutoTrade"], boosters.GetData().Boosters.Select(record => record.Type));
        // Value is the multiplier itself and is given even while the booster is inactive; only
        // research has 4.
        Assert.Equal([2.0, 4.0, 2.0, 2.0], boosters.Select(booster => booster.Value));
    }

    [Fact]
    public void Extending_adds_to_the_remaining_time_and_doubles_prices_at_once()
    {
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);
        TypedTemporeryBooster coin = boosters.GetItem(BoosterType.Coin);
        var price = new BoosterValue(5);
        // The value of 5 is multiplied by 2 only while the booster in its group is active.
        price.BoosterGroup.Add(coin);

        coin.Add(TimeSpan.FromMinutes(30));
        Assert.True(coin.IsActive);
        Assert.Equal(Now.AddMinutes(30), coin.EndTime);
        Assert.Equal(10, price.Value);

        _time.Advance(TimeSpan.FromMinutes(20));
        coin.Add(TimeSpan.FromMinutes(30));
        // Of the first 30 minutes 10 are left, and 30 more make 40 from the new time. The price
        // stays at 10, since a longer booster does not multiply twice.
        Assert.Equal(Now.AddMinutes(40), coin.EndTime);
        Assert.Equal(10, price.Value);
    }

    [Fact]
    public void Time_already_past_is_not_counted_when_extending()
    {
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);
        TypedTemporeryBooster research = boosters.GetItem(BoosterType.Research);
        // Two hours pass with the booster inactive; had they counted, the five minutes added below
        // would already be over.
        _time.Advance(TimeSpan.FromHours(2));

        research.Add(TimeSpan.FromMinutes(5));

        Assert.Equal(Now.AddMinutes(5), research.EndTime);
    }

    [Fact]
    public void The_frame_check_switches_off_an_expired_booster_once_and_prices_drop()
    {
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);
        TypedTemporeryBooster coin = boosters.GetItem(BoosterType.Coin);
        var price = new BoosterValue(5);
        price.BoosterGroup.Add(coin);
        coin.Add(TimeSpan.FromMinutes(1));
        var heard = new List<bool>();
        // Listening begins after Add, so the switch-on is not recorded and the list holds only
        // what expiry raises.
        coin.ActiveChanged += heard.Add;

        _time.Advance(TimeSpan.FromSeconds(59));
        boosters.Tick(Now);
        Assert.Equal(10, price.Value);

        // This second brings the clock exactly to the end time, which already counts as expired;
        // the second Tick must raise no further event.
        _time.Advance(TimeSpan.FromSeconds(1));
        boosters.Tick(Now);
        boosters.Tick(Now);

        Assert.Equal(5, price.Value);
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// An end time equal to the present counts as over, just like one ten minutes ago.
    /// </summary>
    [Theory]
    [InlineData(-10, false)]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void A_saved_end_time_resumes_as_it_was(int minutesFromNow, bool active)
    {
        DateTime end = Now.AddMinutes(minutesFromNow);
        var saved = new BoosterCollectionSavedData
        {
            Boosters = [new BoosterSavedData { Type = "Research", EndTime = FileTime.FromLocal(end, _plusThree) }],
        };

        var boosters = new BoosterCollection(saved, _time);
        TypedTemporeryBooster research = boosters.GetItem(BoosterType.Research);

        Assert.Equal(active, research.IsActive);
        // For a booster already over, EndTime gives the present and not the saved moment, so a
        // later extension counts from now.
        Assert.Equal(active ? end : Now, research.EndTime);
        // Only one record was saved, and the three other standard boosters are created beside it.
        Assert.Equal(4, boosters.Count());
    }

    [Fact]
    public void A_booster_saved_and_loaded_keeps_its_end_time()
    {
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);
        boosters.GetItem(BoosterType.Knowledge).Add(TimeSpan.FromMinutes(90));

        // Loads straight from the saved data with the same clock, so the 90 minutes pass through
        // the conversion to file time and back.
        var loaded = new BoosterCollection(boosters.GetData(), _time);

        Assert.Equal(Now.AddMinutes(90), loaded.GetItem(BoosterType.Knowledge).EndTime);
    }

    /// <summary>
    /// Names must match exactly: a lower-case name or a number is not accepted as a type.
    /// </summary>
    [Theory]
    [InlineData("Gold")]
    [InlineData("coin")]
    [InlineData("1")]
    [InlineData("")]
    public void An_unknown_saved_type_loads_as_a_null_booster_of_multiplier_one(string type)
    {
        var saved = new BoosterCollectionSavedData
        {
            Boosters = [new BoosterSavedData { Type = type, EndTime = FileTime.FromLocal(Now.AddHours(1), _plusThree) }],
        };

        var boosters = new BoosterCollection(saved, _time);

        // The unknown record stands at the end, and its multiplier of 1 leaves prices unchanged
        // even though its end time is an hour ahead.
        TypedTemporeryBooster last = boosters.Last();
        Assert.Equal(BoosterType.NULL, last.Type);
        Assert.Equal(1, last.Value);
        // Saving writes the NULL name, so the unknown text from the file is not carried over.
        Assert.Equal("NULL", boosters.GetData().Boosters[^1].Type);
    }

    [Fact]
    public void A_second_record_of_a_type_replaces_the_first_in_place()
    {
        long inTenMinutes = FileTime.FromLocal(Now.AddMinutes(10), _plusThree);
        long inTwentyMinutes = FileTime.FromLocal(Now.AddMinutes(20), _plusThree);
        var saved = new BoosterCollectionSavedData
        {
            Boosters =
            [
                new BoosterSavedData { Type = "Coin", EndTime = inTenMinutes },
                new BoosterSavedData { Type = "Coin", EndTime = inTwentyMinutes },
            ],
        };

        var boosters = new BoosterCollection(saved, _time);

        // The later record supplies the end time but takes the place of the earlier one, so Coin
        // stays first and the count stays at four.
        Assert.Equal(BoosterType.Coin, boosters.First().Type);
        Assert.Equal(Now.AddMinutes(20), boosters.First().EndTime);
        Assert.Equal(4, boosters.Count());
    }

    [Fact]
    public void A_missing_type_is_created_inactive_and_kept()
    {
        // A save without a booster list loads like a new game.
        var boosters = new BoosterCollection(new BoosterCollectionSavedData { Boosters = null! }, _time);

        // NULL is not among the four standard types, so this request creates a fifth booster;
        // asking again returns the same object.
        TypedTemporeryBooster first = boosters.GetItem(BoosterType.NULL);

        Assert.False(first.IsActive);
        Assert.Same(first, boosters.GetItem(BoosterType.NULL));
        Assert.Equal(5, boosters.Count());
    }
}
