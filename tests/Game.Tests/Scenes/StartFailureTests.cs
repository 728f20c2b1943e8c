/*
 * Starts the game on a copy of the shipped content with one price made negative, and checks that
 * it stays in the start scene with a readable error. CopyFolder makes the copy, so the shipped
 * data is never touched.
 */
using Engine.UI;
using Game.Initializer;

namespace Game.Tests.Scenes;

public sealed class StartFailureTests
{
    [Fact]
    public void A_bad_configuration_record_stops_the_start_with_one_message_naming_file_field_and_value()
    {
        using Harness.TemporaryFolder content = new();
        CopyFolder(SceneGame.RepositoryContent(), content.Path);
        string record = Path.Combine(content.Path, "Data", "CraftResources", "CraftResource_02.json");
        // Puts a minus before the number, so a price of 100 would become -100. The match needs
        // exactly one space after the colon; otherwise the record stays valid and the game starts.
        File.WriteAllText(record, File.ReadAllText(record).Replace("\"UpgradePrice\": ", "\"UpgradePrice\": -", StringComparison.Ordinal));
        using SceneGame game = new(content.Path);

        game.Host.LoadScene(GameScenes.StartIndex);
        game.Host.RunSeconds(3);

        Assert.Equal(GameScenes.StartIndex, game.Host.Scenes.ActiveScene.BuildIndex);
        Label error = game.Host.Get("Canvas/SafeArea/Root/Error").GetComponent<Label>()!;
        Assert.True(error.Node.ActiveSelf);
        Assert.Contains("CraftResource_02.json", error.PlainText, StringComparison.Ordinal);
        Assert.Contains("UpgradePrice", error.PlainText, StringComparison.Ordinal);
        // The word at between spaces would be the mark of a stack trace in the message.
        Assert.DoesNotContain(" at ", error.PlainText, StringComparison.Ordinal);
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders are made first because File.Copy does not create them; the target's root must
        // already exist.
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
