using Engine;
using Engine.Scenes;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Interface roots: a canvas scaled to the reference screen, with a fitted root to build on.</summary>
public static class KitScreen
{
    /// <summary>
    /// A root canvas (drawn by <paramref name="sortOrder"/>) whose child "Root" is fitted to the window's shape and kept
    /// inside the safe area; build the screen under the returned root.
    /// </summary>
    public static Node Canvas(Scene scene, string name, int sortOrder = 0) => Layers(scene, name, sortOrder).Root;

    /// <summary>As <see cref="Canvas"/>, with the canvas's own node too, for a screen that removes itself whole.</summary>
    public static ScreenCanvas Layers(Scene scene, string name, int sortOrder = 0)
    {
        Node canvasNode = scene.CreateNode(name);
        canvasNode.AddComponent<Canvas>().SortOrder = sortOrder;
        canvasNode.AddComponent<CanvasScaler>().ReferenceResolution = AspectRatioStretching.ReferenceResolution;
        Node safeArea = canvasNode.CreateChild("SafeArea");
        safeArea.AddComponent<SafeAreaResolution>();
        Node root = safeArea.CreateChild("Root");
        root.AddComponent<AspectRatioStretching>();
        return new ScreenCanvas(canvasNode, root);
    }

    /// <summary>A flat background that fills its parent, in the sky colour unless told otherwise.</summary>
    public static Image Backdrop(Node parent, Engine.Mathematics.Color32? color = null)
    {
        Node node = parent.CreateChild("Backdrop");
        node.RectTransform.Stretch();
        Image image = node.AddComponent<Image>();
        image.Color = color ?? ThemeColors.Background;
        return image;
    }
}
