/*
 * Six hours of play are simulated second by second, with a SimplePlayer buying, selling and taking
 * prestige at fixed intervals. The harness gets a fixed seed. At the end the saved record must
 * hold only finite numbers, show real progress and survive a round trip through its JSON form.
 */
using System.Text.Json;
using Game.Data;
using Game.Tests.Harness;
using Xunit.Abstractions;

namespace Game.Tests.Core;

public sealed class LongRunTests(ITestOutputHelper output)
{
    [Fact]
    public void Six_hours_of_play_with_prestiges_and_pauses_stay_finite_and_consistent()
    {
        using GameHarness game = new(seed: 7);
        SimplePlayer player = new(game);
        const int seconds = 6 * 3600;
        int paidPauses = 0;

        for (int second = 1; second <= seconds; second++)
        {
            game.RunFrames(1, 1);
            // On a second that is a multiple of 60 the player acts first and sells afterwards, and
            // any prestige or pause due in that second comes last.
            if (second % 5 == 0)
                player.Act();
            if (second % 60 == 0)
                player.SellEverything();
            // The remainder puts the attempts midway through each 90 minutes: at seconds 2700,
            // 8100, 13500 and 18900 of 21600.
            if (second % 5400 == 2700)
                player.TryPrestige(0.2);
            // Pauses fall at seconds 3600, 10800 and 18000. The count of 3 asserted below
            // therefore means that each one paid.
            if (second % 7200 == 3600)
                paidPauses += game.PauseFor(TimeSpan.FromMinutes(20)) ? 1 : 0;
        }

        SavedData data = game.GameInfo.GetData();
        output.WriteLine($"prestige {game.GameInfo.Prestige.Value}, prestiges {player.Prestiges}, levels bought {player.LevelsBought}, coins {game.GameInfo.Currency.Coins.Value:G4}, saves {game.Store.SaveCount}");
        AssertFinite(JsonSerializer.SerializeToElement(data));
        Assert.True(player.Prestiges >= 1, "the player never took prestige");
        Assert.True(player.LevelsBought > 20, $"the player bought only {player.LevelsBought} levels");
        Assert.True(game.GameInfo.Prestige.Value > 1);
        Assert.Equal(3, paidPauses);
        // Serializing, reading back and serializing again must give the same text, so a field lost
        // or altered on reading shows up here.
        Assert.Equal(SavedGameJson.Serialize(data), SavedGameJson.Serialize(SavedGameJson.Deserialize(SavedGameJson.Serialize(data))!));
    }

    /// <summary>Every number of the record is finite (a NaN or infinity would not even be written as JSON).</summary>
    private static void AssertFinite(JsonElement element)
    {
        // Strings, booleans and nulls match no case and are passed over.
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (JsonProperty property in element.EnumerateObject())
                    AssertFinite(property.Value);
                break;
            case JsonValueKind.Array:
                foreach (JsonElement item in element.EnumerateArray())
                    AssertFinite(item);
                break;
            case JsonValueKind.Number:
                Assert.True(double.IsFinite(element.GetDouble()), element.GetRawText());
                break;
        }
    }
}
