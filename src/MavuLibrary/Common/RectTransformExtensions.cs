using Engine;

namespace MavuLibrary.Common;

/// <summary>Helpers for interface rectangles.</summary>
public static class RectTransformExtensions
{
    /// <summary>Sets the rectangle's height, keeping its width.</summary>
    public static void SetHeight(this RectTransform rect, float height) => rect.SetSize(rect.Width, height);
}
