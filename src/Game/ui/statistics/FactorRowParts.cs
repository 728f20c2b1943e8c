using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>One factor of the sale price: its name, multiplier, share bar and share.</summary>
public sealed record FactorRowParts(Node Row, LocalizationTmp Caption, Label Multiplier, ProgressBar Share, Label Percent);
