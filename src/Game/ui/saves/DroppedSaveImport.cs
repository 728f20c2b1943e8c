using Engine;

namespace Game.UI;

/// <summary>A file dropped onto the game's window is offered as a save to load, with the saves window's preview.</summary>
public sealed class DroppedSaveImport : Component
{
    private SavesWindow? _saves;

    public void Construct(SavesWindow saves) => _saves = saves;

    protected override void Update()
    {
        if (_saves is not null && Host.Window.TakeDroppedFile() is { } path) _saves.ImportDropped(path);
    }
}
