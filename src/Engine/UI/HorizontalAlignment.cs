/*
 * Label hands this to its text layout, starting from Center.
 */
namespace Engine.UI;

public enum HorizontalAlignment : byte
{
    Left,
    Center,
    Right,
}
