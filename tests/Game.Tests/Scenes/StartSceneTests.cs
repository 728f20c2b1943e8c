namespace Game.Tests.Scenes;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class StartSceneTests
{
    [Fact]
    public void A_new_game_shows_its_balances_after_the_logo()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        Assert.Equal("15", game.LabelText("Canvas/SafeArea/Root/TopBar/Coins/Value"));
        Assert.Equal("55", game.LabelText("Canvas/SafeArea/Root/TopBar/KnowledgePoints/Value"));
        Assert.Equal("0", game.LabelText("Canvas/SafeArea/Root/TopBar/Gems/Value"));
    }
}
