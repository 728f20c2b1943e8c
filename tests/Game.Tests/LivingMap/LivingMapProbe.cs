/*
 * Gives scene tests one place to reach the living map's effects and to bring a factory to a wanted
 * level. The accessors look up a fixed path in the running scene and return the component there,
 * so a renamed or moved node has to be changed here. Build prepares the game state, and PuffsOver
 * combines the building and smoke accessors to tie smoke to one building.
 */
using Engine;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.LivingMap;

/// <summary>The living map's parts in a running game scene, found by their place in the tree.</summary>
public static class LivingMapProbe
{
    public const string SettingsWindow = "Windows/SafeArea/Root/SettingsWindow";
    public const string ReduceMotionToggle = SettingsWindow + "/Panel/Content/ReduceMotion/Toggle";

    public static SmokeRenderer Smoke(SceneGame game) => game.Host.Get("World/Effects/Smoke").GetComponent<SmokeRenderer>()!;

    public static FloatingAmounts Amounts(SceneGame game) => game.Host.Get("World/Effects/Amounts").GetComponent<FloatingAmounts>()!;

    public static SparkleRenderer Sparkles(SceneGame game) => game.Host.Get("World/Effects/Sparkles").GetComponent<SparkleRenderer>()!;

    public static TrafficRenderer Traffic(SceneGame game) => game.Host.Get("World/Effects/Traffic").GetComponent<TrafficRenderer>()!;

    public static CoinFlight Coins(SceneGame game) => game.Host.Get("Feedback/SafeArea/Root/Coins").GetComponent<CoinFlight>()!;

    public static BuildingRenderer Building(SceneGame game, int id) =>
        game.Host.Get(ScenePaths.Factory(id) + "/Picture/Building").GetComponent<BuildingRenderer>()!;

    /// <summary>Researches and builds factory <paramref name="id"/> up to <paramref name="level"/>.</summary>
    public static FactoryResource Build(SceneGame game, int id, int level)
    {
        // Research comes before the level, and adding exactly the missing points completes it.
        // Both steps are skipped when already met, so repeated calls are harmless and a higher
        // level is kept.
        ResearchResource research = game.GameInfo.Researches.GetItem(id)!;
        if (!research.IsResearched) research.Add(research.MissingPoints);
        FactoryResource factory = game.GameInfo.Factories.GetItem(id)!;
        if (factory.Level.Value < level) factory.Level.Upgrade(level - factory.Level.Value);
        return factory;
    }

    /// <summary>Puffs alive above a building's plot.</summary>
    public static int PuffsOver(SceneGame game, int id)
    {
        Engine.Mathematics.Rect bounds = Building(game, id).WorldBounds;
        FixedPool<SmokePuff> puffs = Smoke(game).Puffs;
        int count = 0;
        // Runs to Capacity rather than Count, since live puffs may sit in any slot.
        for (int i = 0; i < puffs.Capacity; i++)
        {
            if (!puffs.IsLive(i)) continue;
            System.Numerics.Vector2 at = puffs[i].Position;
            // X is bounded on both sides but Y only from below, so a puff stays counted however
            // far its Y grows past the building.
            if (at.X >= bounds.X && at.X <= bounds.Right && at.Y >= bounds.Y) count++;
        }
        return count;
    }
}
