namespace Engine.UI;

/// <summary>How much of an image shows for its fill amount.</summary>
public enum ImageFillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    /// <summary>A pie from the top, clockwise (drawn flat, without the sprite).</summary>
    Radial360,
}
