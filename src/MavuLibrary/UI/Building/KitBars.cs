using System.Numerics;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Builds progress bars in the kit's look: a rounded track with a bright fill.</summary>
public static class KitBars
{
    /// <summary>A bar whose fill image is cut by its fill amount (a pill that grows).</summary>
    public static ImageFillProgressBar FillBar(Node parent, string name, bool animated = true)
    {
        Image track = Track(parent, name);
        Image fill = KitControls.Panel(track.Node, "Fill", ThemeColors.BarFill, ThemeRadii.Pill, shadow: false);
        fill.RectTransform.Stretch();
        fill.FillMethod = ImageFillMethod.Horizontal;
        ImageFillProgressBar bar = track.Node.AddComponent<ImageFillProgressBar>();
        bar.Fill = fill;
        bar.IsAnimation = animated;
        return bar;
    }

    /// <summary>A bar whose full-length fill is shown through a clip that opens to the right.</summary>
    public static RectMaskProgressBar MaskBar(Node parent, string name, bool animated = true)
    {
        Image track = Track(parent, name);
        Node mask = track.Node.CreateChild("Mask");
        mask.RectTransform.Stretch();
        mask.AddComponent<Mask>();
        Image fill = KitControls.Panel(mask, "Fill", ThemeColors.Accent, ThemeRadii.Pill, shadow: false);
        fill.RectTransform.AnchorMin = Vector2.Zero;
        fill.RectTransform.AnchorMax = new Vector2(0, 1);
        fill.RectTransform.Pivot = new Vector2(0, 0.5f);
        RectMaskProgressBar bar = track.Node.AddComponent<RectMaskProgressBar>();
        bar.RectMask = mask.RectTransform;
        bar.IsAnimation = animated;
        track.Node.AddComponent<MaskBarFill>().Construct(fill.RectTransform, track.RectTransform);
        return bar;
    }

    private static Image Track(Node parent, string name)
    {
        Image track = KitControls.Panel(parent, name, ThemeColors.BarTrack, ThemeRadii.Pill, shadow: false);
        track.RectTransform.SizeDelta = new Vector2(600, ThemeSpacing.BarHeight);
        return track;
    }
}
