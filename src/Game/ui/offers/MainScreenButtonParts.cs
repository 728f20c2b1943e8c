using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>What <see cref="MainScreenButton"/> made: the button's node, the button, its picture and its caption.</summary>
public sealed record MainScreenButtonParts(Node Node, Button Button, Label Icon, Label Caption);
