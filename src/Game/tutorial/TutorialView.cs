using Engine;

namespace Game.Tutorial;

/// <summary>What the tutorial's builder made: the initializer to construct, and the parts a test or the scene looks at.</summary>
public sealed record TutorialView(
    Node Root,
    TutorialInitializer Initializer,
    FirstFactoryUpgrade FirstFactoryUpgrade,
    TutorialTapResourceMap TutorialTap,
    Node Dim,
    IReadOnlyList<Node> Dialogs,
    TutorialHint Hint);
