using System.Numerics;
using Engine.Input;

namespace Engine.Hosting.Headless;

/// <summary>What the pretend devices report in one frame.</summary>
internal readonly record struct InjectedPointerFrame(Vector2? Position, bool Press, bool Release, float Wheel, Key Key, Key Held = Key.None);
