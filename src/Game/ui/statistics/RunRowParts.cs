using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>One row of the runs page.</summary>
public sealed record RunRowParts(Node Row, Label Length, Label Prestige, Label Best);
