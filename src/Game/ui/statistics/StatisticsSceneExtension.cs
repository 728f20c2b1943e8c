using System.Numerics;
using Engine;
using Engine.UI;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tutorial;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Plugs what the player wants to know into the game scene: the statistics recorder over this scene's model objects,
/// the statistics window (a main-screen button and the S key), the milestone toast, the time-to-afford tags on the buy
/// buttons, the offline report beside the offline-earnings window and the offline preview beside the settings.
/// </summary>
public sealed class StatisticsSceneExtension : IGameSceneExtension
{
    public const string ButtonName = "StatisticsButton";
    public const int ToastSortOrder = 20;
    private const double _secondsPerMinute = 60;
    private const float _buttonSize = 150;
    private const float _buttonTop = 200;

    public void Build(GameSceneParts parts)
    {
        GameSceneContainer container = parts.Container;
        GameContext context = container.Context;
        GameInfo gameInfo = container.GameInfo;
        GameStatistics statistics = context.Statistics.Statistics;
        IReadOnlyList<Milestone> milestones = ShippedMilestones.Create(context.ContentRoot, gameInfo);
        StatisticsRecorder recorder = container.Own(new StatisticsRecorder(statistics, gameInfo, container.RewardAccrual, milestones));
        // until a minute is measured: coins at the last minute of play, knowledge points at what the knowledge factories make
        recorder.CoinIncome.Assume(statistics.Income.LatestCoinsPerMinute / _secondsPerMinute);
        recorder.KnowledgeIncome.Assume(container.RewardCalculator.KnowledgeProfitCalculator.Calculate(1) / _secondsPerMinute);
        HudTooltips.Attach(parts.Hud, () => recorder.CoinIncome.PerSecond * _secondsPerMinute, () => recorder.KnowledgeIncome.PerSecond * _secondsPerMinute);
        float aspect = ScreenAspect(parts.Windows);
        bool landscape = aspect < 1;

        StatisticsWindow window = StatisticsWindowBuilder.Build(parts.Windows, milestones, aspect, new StatisticsSources(statistics, gameInfo, recorder));
        Node screen = parts.Screen;
        Button button = OpenButton(screen, context.Icons.Get("list"));
        button.OnClick.AddListener(window.Open);
        parts.Map.View.ReserveSide(button.Node);
        InterfaceLockGroups.Extend(screen, ButtonName);

        Node systems = parts.Windows.CreateChild("Statistics");
        systems.AddComponent<StatisticsKeeper>().Construct(recorder, context.Statistics, gameInfo);
        systems.AddComponent<StatisticsShortcut>().Construct(window, button.Node.Parent!.GetComponent<CanvasGroup>());
        Window? settings = context.Launch.OpenSettings ? parts.Windows.Find("SettingsWindow")?.GetComponent<Window>() : null;
        systems.AddComponent<StatisticsLaunchOpener>().Construct(window, context.Launch.OpenStatistics, settings);

        // above the windows, so a milestone reached with a window open is seen too
        Node toasts = KitScreen.Canvas(parts.Windows.Scene, "Toasts", sortOrder: ToastSortOrder);
        MilestoneToast toast = MilestoneToastBuilder.Build(toasts, context.Icons.Get("trophy"), statistics, milestones);
        recorder.MilestoneReached += toast.Announce;

        TimeToAffordTags.AttachAll(parts, gameInfo, recorder);
        BuildOfflineScreens(parts, gameInfo, landscape);
    }

    /// <summary>The screen's height over its width when the scene is built.</summary>
    private static float ScreenAspect(Node node)
    {
        System.Numerics.Vector2 size = node.Scene.Host.Screen.Size;
        return size.X > 0 ? size.Y / size.X : AspectRatioStretching.ReferenceResolution.Y / AspectRatioStretching.ReferenceResolution.X;
    }

    private static Button OpenButton(Node screen, (string Text, Engine.Rendering.FontStyle Font) icon)
    {
        Node group = screen.CreateChild(ButtonName);
        group.RectTransform.SetAnchor(new Vector2(0, 0), new Vector2(_buttonSize, _buttonSize), new Vector2(ThemeSpacing.Medium, _buttonTop));
        Button button = KitControls.IconButton(group, "Open", icon.Text, ThemeColors.Primary, _buttonSize, icon.Font);
        button.GetComponent<Image>()!.CornerRadius = ThemeRadii.Medium;
        button.RectTransform.Stretch();
        return button;
    }

    private static void BuildOfflineScreens(GameSceneParts parts, GameInfo gameInfo, bool landscape)
    {
        GameSceneContainer container = parts.Container;
        IconGlyphs icons = container.Context.Icons;
        if (parts.Windows.Find("OfflineEarningsWindow/Panel") is { } offlinePanel
            && parts.Windows.Find("OfflineEarningsOffer")?.GetComponent<OfflineEarningsOffer>() is { } offer)
        {
            OfflineReportBuilder.Build(offlinePanel, gameInfo, offer, icons, landscape);
        }
        if (parts.Windows.Find("SettingsWindow/Panel") is { } settingsPanel)
        {
            var calculator = new OfflineEarningsCalculator(gameInfo, container.RewardCalculator, container.Context.Clock);
            OfflinePreviewBuilder.Build(settingsPanel, icons, landscape, calculator, gameInfo.OfflineEarnings);
        }
    }
}
