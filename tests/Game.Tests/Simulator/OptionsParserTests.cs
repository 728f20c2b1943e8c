/*
 * Pins how the simulator's command line becomes a SimulatorOptions, which game time each profile
 * implies, and how mistakes are reported. The parser throws an OptionsException whose message
 * names the faulty option, and Program.Main turns bad options into an exit code.
 */
using EconomySimulator;
using EconomySimulator.Options;

namespace Game.Tests.Simulator;

public sealed class OptionsParserTests
{
    [Fact]
    public void Every_option_is_read_in_the_invariant_culture()
    {
        // The value -7 after --seed must be read as a number although it starts with a dash, while
        // a following option name such as --quiet is not accepted as a value.
        SimulatorOptions options = OptionsParser.Parse(
            ["--hours", "2.5", "--seed", "-7", "--data", "d", "--out", "o", "--step", "0.05", "--prestige-gain", "1", "--prestige-wait", "0", "--quiet"]);

        // The options compare by value, so a property left out here, such as the profile, must
        // still have its default after parsing.
        Assert.Equal(new SimulatorOptions
        {
            Hours = 2.5, Seed = -7, DataFolder = "d", OutFolder = "o", Step = 0.05, PrestigeGain = 1, PrestigeWaitMinutes = 0, Quiet = true,
        }, options);
    }

    [Theory]
    [InlineData("", "active", 10)]
    [InlineData("--profile idle", "idle", 720)]
    [InlineData("--profile casual --days 3", "casual", 72)]
    [InlineData("--profile idle --hours 5", "idle", 5)]
    public void The_profile_sets_the_default_game_time(string commandLine, string profile, double hours)
    {
        // Dropping empty entries turns the blank command line into no arguments at all; otherwise
        // a single empty argument would reach the parser. Days become hours, so 3 days give 72.
        SimulatorOptions options = OptionsParser.Parse(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal((profile, hours), (options.Profile.Name, options.Hours));
    }

    [Theory]
    [InlineData("--hours", "--hours needs a value")]
    [InlineData("--hours abc", "--hours 'abc' is not a number")]
    [InlineData("--hours 0", "--hours 0 is outside")]
    [InlineData("--hours NaN", "--hours 'NaN' is not a number")]
    [InlineData("--step 2", "--step 2 is outside 0.01 to 1")]
    [InlineData("--seed 1.5", "--seed '1.5' is not a whole number")]
    [InlineData("--out --quiet", "--out needs a value")]
    [InlineData("--speed 3", "unknown option '--speed'")]
    [InlineData("--profile lazy", "--profile 'lazy' is none of active, idle, casual")]
    [InlineData("--days 400", "--days 400 is outside")]
    [InlineData("--days 2 --hours 5", "--days and --hours both give the game time")]
    [InlineData("--research-video -1", "--research-video -1 is outside")]
    public void A_bad_option_is_named_in_the_message(string commandLine, string message)
    {
        var exception = Assert.Throws<OptionsException>(() => OptionsParser.Parse(commandLine.Split(' ')));

        // Only the start of the message is compared, so the cases that stop at "is outside" leave
        // the printed limits free to change.
        Assert.StartsWith(message, exception.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--hours", "-1")]
    [InlineData("--frobnicate")]
    [InlineData("--data", "/no/such/folder")]
    public void The_program_exits_with_code_2_on_bad_options(params string[] args)
    {
        // Console.Error is shared by the whole process, so the writer is put back in the finally
        // block even when the assertion fails.
        TextWriter error = Console.Error;
        try
        {
            Console.SetError(TextWriter.Null);
            Assert.Equal(Program.BadOptions, Program.Main(args));
        }
        finally
        {
            Console.SetError(error);
        }
    }
}
