/*
 * Adds three features to an already built game scene: the prestige button with its window, the
 * offline-earnings offer and the tutorial. Build takes them in that order; for each, a builder
 * creates the nodes and Construct then hands over what the view needs. The tutorial comes last
 * because it receives the lock switch, which in turn covers the prestige button made earlier.
 * TutorialParts finds some of its nodes by path, so renaming or moving those in the factory window
 * breaks the build of the scene.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Initializer;
using Game.Tutorial;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Plugs the progression screens into the game scene: the prestige button and window, the offline-earnings window
/// as the first member of the start-up offer queue, and the tutorial of a new game over the map and factory window.
/// </summary>
public sealed class ProgressionSceneExtension : IGameSceneExtension
{
    private const float _prestigeButtonSize = 150;
    private const float _prestigeButtonTop = 200;

    public void Build(GameSceneParts parts)
    {
        GameSceneContainer container = parts.Container;
        GameInfo gameInfo = container.GameInfo;
        Func<string, (string Text, FontStyle Font)> icon = container.Context.Icons.Get;

        PrestigeWindowView prestige = PrestigeWindowBuilder.Build(parts.Windows, icon);
        Node screen = parts.Screen;
        Button prestigeButton = PrestigeWindowBuilder.BuildOpenButton(screen, prestige.Window, icon("prestige"));
        // Anchor (1, 0) is the top right corner, since y grows downwards: the negative x pulls the
        // button in from the right edge and the positive y moves it down.
        prestigeButton.Place(new Vector2(1, 0), new Vector2(_prestigeButtonSize, _prestigeButtonSize), new Vector2(-ThemeSpacing.Medium, _prestigeButtonTop));
        prestige.Construct(gameInfo, container.EarnedPrestige, new SceneModelRelease(container.Disposables));

        OfflineEarningsView offline = OfflineEarningsWindowBuilder.Build(parts.Windows, icon);
        offline.Construct(gameInfo, container.RewardCalculator, container.RewardAccrual, container.PauseGame);
        StartingOfferCreator startingOffers = parts.Windows.CreateChild("StartingOffers").AddComponent<StartingOfferCreator>();
        // StartingOfferCreator goes through its members once, in Start, so they must be added
        // before that, in the order they should open.
        startingOffers.Add(offline.Offer);

        // Passing the parent of the Research button locks its whole row of siblings, not just that
        // button.
        Switch locked = LockSwitch(screen, parts.Hud.Research.Node.Parent!, prestigeButton.Node);
        TutorialView tutorial = TutorialBuilder.Build(parts.Windows.Scene, TutorialParts(parts, locked), icon);
        tutorial.Initializer.Construct(gameInfo);
    }

    private static TutorialSceneParts TutorialParts(GameSceneParts parts, Switch locked)
    {
        TapOnCraftResourceProduction tap = parts.FactoryWindowCreator.Node.GetComponent<TapOnCraftResourceProduction>()
            ?? throw new InvalidOperationException("The tutorial needs the map's tap handler next to the factory window creator");
        WindowParts window = parts.FactoryWindow.Window;
        Node production = window.Content.Find("Pages/Production")
            ?? throw new InvalidOperationException("The tutorial needs the factory window's production page");
        List<ResourceFactoryRenderer> pictures = [];
        // Inactive pictures are included so that one hidden at build time is still found. The
        // tutorial gets the first result, so the order of the map's children matters.
        parts.Map.Map.Node.GetComponentsInChildren(pictures, includeInactive: true);
        if (pictures.Count == 0) throw new InvalidOperationException("The tutorial needs the first factory's picture on the map");
        return new TutorialSceneParts(
            tap,
            tap.OnTapFactory,
            collider => collider.GetComponent<ResourceFactoryRenderer>()?.Factory,
            pictures[0].Node,
            window.Animation,
            window.CloseButton.Node,
            VeilSwitch(window),
            production.Find("UpgradeRow/Upgrade")!,
            production.Find("Progress/AddProgress")!.GetComponent<Button>()!,
            locked);
    }

    /// <summary>The factory window's second close control, the veil: usable only while the switch is on.</summary>
    private static Switch VeilSwitch(WindowParts window)
    {
        Button veil = window.Root.Find("Veil")!.GetComponent<Button>()!;
        Switch state = veil.Node.AddComponent<Switch>();
        ButtonActivitySwitch activity = veil.Node.AddComponent<ButtonActivitySwitch>();
        activity.Source = state;
        activity.Button = veil;
        // Both colours are the same, so switching the veil off blocks the press without changing
        // its look.
        activity.ActiveColor = ThemeColors.Dim;
        activity.InactiveColor = ThemeColors.Dim;
        return state;
    }

    /// <summary>The main screen's bottom buttons and the prestige button take no press while the switch is off.</summary>
    private static Switch LockSwitch(Node screen, params Node[] groups)
    {
        // One Switch on the screen feeds a separate InterfaceLockSwitch on each group, so a single
        // change of state reaches them all.
        Switch state = screen.AddComponent<Switch>();
        foreach (Node group in groups)
        {
            InterfaceLockSwitch display = group.AddComponent<InterfaceLockSwitch>();
            display.Source = state;
            // An existing CanvasGroup is reused, which keeps a node from getting a second one.
            display.CanvasGroup = group.GetComponent<CanvasGroup>() ?? group.AddComponent<CanvasGroup>();
        }
        return state;
    }
}
