/*
 * Covers the life of the statistics file on disk: loading broken, missing and good files, and
 * saving directly or through a background writer. Each test works in its own temporary folder, and
 * loading is checked by constructing a second StatisticsFile on the same folder. The shared logger
 * shows whether a load stayed quiet, and Status shows whether a save failed.
 */
using System.Text;
using Engine.Logging;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Statistics;

public sealed class StatisticsFileTests
{
    /// <summary>
    /// A fixed clock keeps anything the file class takes from the time independent of when the
    /// tests run.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly MemoryLogger _log = new();

    [Theory]
    [InlineData("not json at all", "not a JSON statistics record")]
    [InlineData("{", "not a JSON statistics record")]
    [InlineData("null", "not a JSON statistics record")]
    [InlineData("{\"Runs\": null}", "not a JSON statistics record")]
    [InlineData("{\"PlayedSeconds\": -5}", "PlayedSeconds is -5")]
    [InlineData("{\"AllTime\": {\"CoinsEarned\": \"lots\"}}", "not a JSON statistics record")]
    [InlineData("{\"PlayedSeconds\": 10, \"RunStartSeconds\": 20}", "RunStartSeconds 20 lies after PlayedSeconds 10")]
    [InlineData("{\"Income\": {\"Run\": {\"BucketMinutes\": 3}}}", "Income.Run.BucketMinutes is 3, not a power of two")]
    [InlineData("{\"Income\": {\"LastHour\": [1, -2]}}", "Income.LastHour[1] is -2")]
    [InlineData("{\"Milestones\": [{\"Id\": \" \"}]}", "Milestones[0].Id is empty")]
    public void A_broken_file_starts_afresh_with_a_log_line_and_is_kept_aside(string text, string fault)
    {
        using TemporaryFolder folder = new();
        File.WriteAllText(folder.File(StatisticsFile.FileName), text);

        // The cases cover text that is no JSON, JSON of the wrong shape, and well-formed records
        // whose values break a rule, such as a run starting at second 20 of 10 played. Each has to
        // end in the same fresh start.
        GameStatistics statistics = new StatisticsFile(folder.Path, _log, _time).Statistics;

        Assert.Equal(0, statistics.PlayedSeconds);
        Assert.Equal(0, statistics.AllTime.CoinsEarned);
        // The warning must name both the file and the exact fault, so that a player's log is
        // enough to find the bad value.
        string warning = Assert.Single(_log.Entries, entry => entry.Message.Contains("cannot be used")).Message;
        Assert.Contains(folder.File(StatisticsFile.FileName), warning);
        Assert.Contains(fault, warning);
        string aside = Assert.Single(Directory.GetFiles(folder.Path, StatisticsFile.FileName + ".unreadable-*"));
        // The unreadable text is kept unchanged under a new name, so the next save cannot destroy
        // it.
        Assert.Equal(text, File.ReadAllText(aside));
    }

    [Fact]
    public void A_missing_file_starts_afresh_quietly()
    {
        using TemporaryFolder folder = new();

        GameStatistics statistics = new StatisticsFile(folder.Path, _log, _time).Statistics;

        Assert.Equal(0, statistics.PlayedSeconds);
        // A first start has no file yet, which is normal and must not be logged as a fault.
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void What_is_saved_reads_back_the_same_and_no_temporary_file_is_left()
    {
        using TemporaryFolder folder = new();
        StatisticsFile file = new(folder.Path, _log, _time);
        GameStatistics written = file.Statistics;
        written.EarnCoins(1234.5);
        written.Produce(77);
        written.BuyLevels(5);
        written.BuildFactory();
        written.Advance(150);
        // Ending the run after the counters have moved puts a finished run into the record as
        // well, so the list of runs is also tested on the way through the file.
        written.EndRun(1, 1.5);
        written.Reach("factories-1");
        file.Save();

        GameStatistics read = new StatisticsFile(folder.Path, _log, _time).Statistics;

        // Comparing the serialized text covers every stored field at once, including ones that
        // this test does not name.
        Assert.Equal(StatisticsJson.Serialize(written.GetData()), StatisticsJson.Serialize(read.GetData()));
        Assert.True(read.IsReached("factories-1"));
        Assert.Equal(new PrestigeRun(150, 1, 1.5, 1234.5), read.RunAt(0));
        // The folder must hold exactly one file, which rules out a leftover temporary file as well
        // as a copy set aside as unreadable.
        Assert.Equal([StatisticsFile.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Through_the_games_writer_the_file_holds_the_statistics_as_they_were_when_saved_in_the_same_bytes()
    {
        using TemporaryFolder folder = new();
        using BackgroundFileWriter writer = new();
        StatisticsFile file = new(folder.Path, _log, _time, writer);
        GameStatistics statistics = file.Statistics;
        statistics.EarnCoins(1.0 / 3);
        statistics.Advance(61);
        // The quotes and the accented letter make escaping and encoding count in the byte
        // comparison, as the endless fraction of one third does for number formatting.
        statistics.Reach("factories-1 \"first\" \u00e9");
        // The expected bytes are taken before Save, because the statistics change again right
        // after it.
        byte[] expected = Encoding.UTF8.GetBytes(StatisticsJson.Serialize(statistics.GetData()));

        file.Save();
        // These changes come before the flush. If the writer read the live object instead of the
        // state at Save, they would show up in the file.
        statistics.EarnCoins(1000);
        statistics.Advance(600);
        statistics.Reach("factories-2");
        // The write happens in the background, so the file may only be read once the flush has
        // returned.
        writer.Flush();

        Assert.Equal(expected, File.ReadAllBytes(folder.File(StatisticsFile.FileName)));
        // The outcome of a background save reaches Status through this call, so it has to come
        // before the check.
        file.ReportFinishedSaves();
        Assert.False(file.Status.IsFailing);
    }

    [Fact]
    public void Coins_past_the_largest_number_stay_at_it_and_still_save()
    {
        using TemporaryFolder folder = new();
        StatisticsFile file = new(folder.Path, _log, _time);
        for (int i = 0; i < 3; i++)
        {
            // A second addition of the largest double would overflow to infinity, which JSON
            // numbers cannot express, so the total has to stop at the maximum for the save to
            // work.
            file.Statistics.EarnCoins(double.MaxValue);
            file.Statistics.Produce(double.MaxValue);
            file.Statistics.Advance(60);
        }

        file.Save();

        Assert.False(file.Status.IsFailing);
        GameStatistics read = new StatisticsFile(folder.Path, _log, _time).Statistics;
        Assert.Equal(double.MaxValue, read.AllTime.CoinsEarned);
        // Each minute received the largest value once, so the latest rate must come back as
        // exactly that.
        Assert.Equal(double.MaxValue, read.Income.LatestCoinsPerMinute);
        Assert.Empty(_log.Entries);
    }
}
