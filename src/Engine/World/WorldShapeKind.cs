/*
 * Chooses whether WorldShape draws with arcs or rectangles; Rectangle is the default value.
 */
namespace Engine.World;

public enum WorldShapeKind : byte
{
    Rectangle,
    Circle,
}
