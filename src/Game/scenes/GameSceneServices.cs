using Engine.Scenes;
using Game.Analytics;
using Game.Notifications;
using Game.Platform;
using MavuLibrary.Ads;
using MavuLibrary.LocalizationSpace;

namespace Game.Initializer;

/// <summary>
/// The platform services of one game scene: the rewarded-ad service with its main-thread dispatcher and video overlay,
/// the reminders, and the progress reports over this scene's game state (dropped with the scene's other model listeners).
/// </summary>
public static class GameSceneServices
{
    public static void Build(Scene scene, GameSceneContainer container)
    {
        GameContext context = container.Context;
        AdvertisementsBuilder.Build(scene, context.Ads, context.Random);
        ILocalization localization = Localization.Instance
            ?? throw new InvalidOperationException("The game scene's reminders need the language service: the start scene starts it");
        GameNotifications.Build(scene, context.Notifications, localization, context.Texts);
        container.Own(new GameAnalytics(container.GameInfo, context.Analytics));
    }
}
