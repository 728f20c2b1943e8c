using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of an interface tree drawn over the world in screen space. Canvases draw in <see cref="SortOrder"/>
/// (then tree order); a disabled canvas, also one nested inside another, draws nothing below it and takes no touches.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>No canvas above this one.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (Node? node = Node.Parent; node is not null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is not null) return false;
            }
            return true;
        }
    }

    /// <summary>Screen pixels per canvas unit: from the <see cref="CanvasScaler"/> on the same node and the player's interface scale, else 1.</summary>
    public float ScaleFactor => Node.GetComponent<CanvasScaler>() is { } scaler ? scaler.ScaleFor(Host.Screen.Size) * Host.Screen.InterfaceScale : 1f;

    /// <summary>The screen in canvas units.</summary>
    public Vector2 CanvasSize => Host.Screen.Size / ScaleFactor;
}
