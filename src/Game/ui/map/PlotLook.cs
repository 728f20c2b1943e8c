using Engine.Rendering;

namespace Game.UI;

/// <summary>What one plot shows: its building's shape and the icon-font pictures of its resource, the lock and the waiting mark.</summary>
public readonly record struct PlotLook(
    IBuildingShape Shape,
    (string Text, FontStyle Font) Icon,
    (string Text, FontStyle Font) Lock,
    (string Text, FontStyle Font) Waiting);
