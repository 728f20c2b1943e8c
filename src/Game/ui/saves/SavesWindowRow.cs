using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>One backup row of the saves window: what the backup holds and its restore button.</summary>
public sealed record SavesWindowRow(Node Root, Label Line, Button Restore);
