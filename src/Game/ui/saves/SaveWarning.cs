using Engine;

namespace Game.UI;

/// <summary>
/// A small warning on the main screen that stays while the game or its statistics cannot be saved, and goes once
/// both are saved again.
/// </summary>
public sealed class SaveWarning : Component
{
    private SaveStatus? _game;
    private SaveStatus? _statistics;
    private Node? _badge;

    public void Construct(Node badge, SaveStatus game, SaveStatus statistics)
    {
        _badge = badge;
        _game = game;
        _statistics = statistics;
    }

    protected override void OnEnable()
    {
        _game!.Changed += Show;
        _statistics!.Changed += Show;
        Show(false);
    }

    protected override void OnDisable()
    {
        _game!.Changed -= Show;
        _statistics!.Changed -= Show;
    }

    private void Show(bool _) => _badge!.SetActive(_game!.IsFailing || _statistics!.IsFailing);
}
