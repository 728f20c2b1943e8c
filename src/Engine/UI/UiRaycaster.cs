/*
 * Walks each canvas depth first and keeps the last match: Visit passes hit along by reference, so
 * a child replaces its parent and a later sibling an earlier one. The result is topmost only if
 * Raycast gets the canvases in drawing order.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Finds the topmost raycast-target graphic under a screen point, walking the canvases the way they draw.</summary>
internal static class UiRaycaster
{
    public static Graphic? Raycast(List<Canvas> canvases, Vector2 point)
    {
        Graphic? hit = null;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActiveAndEnabled) Visit(canvases[i].Node, point, ref hit);
        }
        return hit;
    }

    private static void Visit(Node node, Vector2 point, ref Graphic? hit)
    {
        if (!node.IsLive) return;
        bool inside = node.RectTransform.ScreenRect.Contains(point);
        bool masks = false;
        IReadOnlyList<Component> components = node.Components;
        // This pass finishes before any graphic is tested, since a blocking component may come
        // after the graphic in the list.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                    return;
                case Mask { Enabled: true }:
                    masks = true;
                    break;
            }
        }
        if (inside)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic) hit = graphic;
            }
        }
        // Only a mask confines children to the node's rectangle; otherwise they can be hit outside
        // it.
        if (masks && !inside) return;
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], point, ref hit);
    }
}
