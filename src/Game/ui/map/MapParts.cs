using Engine.World;

namespace Game.UI;

/// <summary>What the map builder made.</summary>
public sealed record MapParts(Camera2D Camera, ResourceMap Map, MapEffects Effects, TrafficRenderer Traffic);
