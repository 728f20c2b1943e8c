/*
 * These tests drive a whole game through GameHarness and check what its scene model shows. One
 * changes the model after the scene is disposed, one follows the order in which researches become
 * active, and one measures points gained while a booster expires. Time moves only through
 * RunFrames, so each gain can be computed exactly.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public sealed class GameSceneModelTests
{
    [Fact]
    public void A_disposed_scene_no_longer_hears_the_model()
    {
        using GameHarness game = new();
        GameInfo info = game.GameInfo;
        GameSceneModel scene = game.Scene;
        // The speed is read before disposal because the later research upgrades would raise it in
        // a scene that still listened.
        float speed = scene.ResearchSpeed.Value;
        info.AutoBuilding.GetItem(TestConfigs.WheatId)!.Level.Upgrade(2);
        int selected = 0;
        scene.AutoBuilding.FactorySelected += _ => selected++;

        scene.Dispose();
        info.Researches.ResearchLevel.Level.Upgrade(10);
        info.Factories.GetItem(TestConfigs.WaterId)!.Level.Upgrade(1);
        info.Researches.GetItem(TestConfigs.WheatId)!.Add(1);

        Assert.Equal(speed, scene.ResearchSpeed.Value);
        Assert.Equal(0, scene.EarnedPrestige.Value);
        Assert.Equal(0, scene.AutoBuilding.AutoBuildingQueue.Count);
        Assert.Equal(0, selected);
    }

    [Fact]
    public void The_open_research_with_the_smallest_target_goes_first_and_the_next_takes_over_at_once()
    {
        using GameHarness game = new();

        ResearchResource? active = game.Scene.Researching.ActiveResource;

        Assert.Equal(TestConfigs.WheatId, active?.Id);
        // One frame of one second is enough to finish wheat, so water must already be active when
        // that same frame ends.
        game.RunFrames(1, 1);
        Assert.Equal(TestConfigs.WaterId, game.Scene.Researching.ActiveResource?.Id);
    }

    [Fact]
    public void The_frame_in_which_a_research_booster_runs_out_still_gains_at_the_boosted_speed()
    {
        using GameHarness game = new();
        game.RunFrames(1, 1);
        ResearchResource research = game.Scene.Researching.ActiveResource!;
        float plain = game.Scene.ResearchSpeed.Value;
        game.GameInfo.Boosters.GetItem(BoosterType.Research).Add(TimeSpan.FromSeconds(2));
        float boosted = game.Scene.ResearchSpeed.Value;
        double before = research.CurrentPoints;

        // Two one-second frames use up the two-second booster exactly. The second frame is the one
        // in which it expires, yet both must count at the boosted speed, hence 2 * boosted below.
        game.RunFrames(2, 1);

        Assert.True(boosted > plain);
        Assert.Equal(before + 2 * boosted, research.CurrentPoints, 3);
        Assert.Equal(plain, game.Scene.ResearchSpeed.Value);
    }
}
