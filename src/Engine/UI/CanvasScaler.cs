using System.Numerics;

namespace Engine.UI;

/// <summary>Scales a canvas so that <see cref="ReferenceResolution"/>'s height fills the screen's height.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1097.143f, 2560f);

    public float ScaleFor(Vector2 screenSize) =>
        ReferenceResolution.Y > 0 && screenSize.Y > 0 ? screenSize.Y / ReferenceResolution.Y : 1f;
}
