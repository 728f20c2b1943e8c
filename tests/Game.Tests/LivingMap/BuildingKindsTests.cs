/*
 * Checks how the map from icon names to building kinds is loaded and what happens when it is
 * incomplete or broken. The first test writes a small file into a temporary content folder, loads
 * it and looks at both the kind returned and the log. The second loads the repository's own map,
 * so a bad entry there fails the test run.
 */
using Game.Tests.Harness;
using Game.UI;

namespace Game.Tests.LivingMap;

public sealed class BuildingKindsTests
{
    /// <summary>
    /// "ROCKET" finds "rocket", so case is ignored. An icon missing from the map gives Workshop
    /// silently, while an unknown kind, a number such as "3", cut-off JSON or a missing file gives
    /// Workshop with a warning.
    /// </summary>
    [Theory]
    [InlineData("""{ "coal": "Mine", "rocket": "LaunchPad" }""", "coal", BuildingKind.Mine, null)]
    [InlineData("""{ "coal": "Mine", "rocket": "LaunchPad" }""", "ROCKET", BuildingKind.LaunchPad, null)]
    [InlineData("""{ "coal": "Mine" }""", "glass", BuildingKind.Workshop, null)]
    [InlineData("""{ "coal": "Castle" }""", "coal", BuildingKind.Workshop, "'coal' names the building 'Castle'")]
    [InlineData("""{ "coal": "3" }""", "coal", BuildingKind.Workshop, "'coal' names the building '3'")]
    [InlineData("""{ "coal": "Mine" """, "coal", BuildingKind.Workshop, "the building map cannot be read")]
    [InlineData(null, "coal", BuildingKind.Workshop, "No building map at")]
    public void The_building_map_names_kinds_by_icon_and_reports_what_it_cannot_use(string? file, string icon, BuildingKind kind, string? warning)
    {
        using TemporaryFolder content = new();
        if (file is not null)
        {
            // WriteAllText does not create folders, so "Map" has to exist first. With a null file
            // neither is created, which is the missing-map case.
            Directory.CreateDirectory(Path.Combine(content.Path, "Map"));
            File.WriteAllText(Path.Combine(content.Path, BuildingKinds.File), file);
        }
        RecordingLogger logger = new();

        BuildingKinds kinds = BuildingKinds.Load(content.Path, logger);

        Assert.Equal(kind, kinds.Of(icon));
        // Without an expected warning the log must be empty. Otherwise a single line has to carry
        // the prefix, the reason and the file name together.
        if (warning is null) Assert.Empty(logger.Lines);
        else Assert.Contains(logger.Lines, line => line.StartsWith("warning: ", StringComparison.Ordinal) && line.Contains(warning, StringComparison.Ordinal) && line.Contains("Buildings.json", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_building_map_reads_without_warnings()
    {
        string content = Scenes.SceneGame.RepositoryContent();
        RecordingLogger logger = new();
        BuildingKinds kinds = BuildingKinds.Load(content, logger);

        // Loading falls back to Workshop instead of throwing, so the empty log is what shows that
        // each entry was usable.
        Assert.Empty(logger.Lines);
        Assert.Equal(BuildingKind.Mine, kinds.Of("coal"));
        Assert.Equal(BuildingKind.Furnace, kinds.Of("steel"));
        Assert.Equal(BuildingKind.LaunchPad, kinds.Of("rocket"));
    }
}
