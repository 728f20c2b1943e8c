using Engine;
using Game.Initializer;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Plugs the research window, the built-factory list and the factory window's automation and knowledge pages into
/// the game scene: the two lists slide up from the bottom buttons (one at a time), the pages replace their placeholders.
/// </summary>
public sealed class ListsSceneExtension : IGameSceneExtension
{
    public void Build(GameSceneParts parts)
    {
        GameInfo gameInfo = parts.Container.GameInfo;
        IconGlyphs icons = parts.Container.Context.Icons;

        ResearchWindowParts research = ResearchWindowBuilder.Build(parts.Windows, icons);
        research.Window.Construct(gameInfo, icons);
        research.LevelItem.Construct(gameInfo, parts.Container.ResearchSpeed);

        PurchasedWindowParts purchased = PurchasedWindowBuilder.Build(parts.Windows, icons);
        purchased.List.Construct(gameInfo, icons, parts.FactoryWindowCreator.OpenWindow);

        // Under the factory window, which a row of the built-factory list opens over the panel.
        purchased.Panel.Root.SetSiblingIndex(0);
        research.Panel.Root.SetSiblingIndex(0);

        parts.Map.View.ReserveSidePanel(research.Panel.Root.RectTransform);
        parts.Map.View.ReserveSidePanel(purchased.Panel.Root.RectTransform);

        ToggleRetractableWindows toggle = parts.Windows.AddComponent<ToggleRetractableWindows>();
        toggle.Add(research.Panel.Root, parts.Hud.Research);
        toggle.Add(purchased.Panel.Root, parts.Hud.BuiltFactories);

        Node automationPage = parts.FactoryWindow.AutomationPage;
        HidePlaceholder(automationPage);
        AutomationPageBuilder.Build(automationPage, icons).Construct(gameInfo.Currency);
        Node knowledgePage = parts.FactoryWindow.KnowledgePage;
        HidePlaceholder(knowledgePage);
        KnowledgePageBuilder.Build(knowledgePage, icons).Construct(gameInfo.Currency);
    }

    private static void HidePlaceholder(Node page) => page.Find("Placeholder")?.SetActive(false);
}
