/*
 * Chooses where TextLayout puts the block of lines within the box height.
 */
namespace Engine.UI;

public enum VerticalAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
