using Engine;

namespace Game.UI;

/// <summary>A small warning on the main screen that stays while the game cannot be saved, and goes with the first save that succeeds.</summary>
public sealed class SaveWarning : Component
{
    private SaveStatus? _status;
    private Node? _badge;

    public void Construct(Node badge, SaveStatus status)
    {
        _badge = badge;
        _status = status;
    }

    protected override void OnEnable()
    {
        _status!.Changed += Show;
        Show(_status.IsFailing);
    }

    protected override void OnDisable() => _status!.Changed -= Show;

    private void Show(bool isFailing) => _badge!.SetActive(isFailing);
}
