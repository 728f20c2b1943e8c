using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Builds the time-to-afford tag: a small dark pill that sits on the top edge of a buy button, at its right.</summary>
public static class TimeToAffordTag
{
    public const string NodeName = "AffordTime";
    private const float _height = 58;
    private const float _width = 230;
    private const float _inset = 28;

    /// <summary>Adds the tag to <paramref name="button"/> and returns its component, which still needs <c>Construct</c>.</summary>
    public static TimeToAffordLabel Attach(Node button)
    {
        Node holder = button.CreateChild(NodeName);
        holder.RectTransform.Stretch();
        Image pill = KitControls.Panel(holder, "Tag", ThemeColors.TextDark, ThemeRadii.Pill, shadow: false);
        pill.RaycastTarget = false;
        pill.Place(new Vector2(1, 0), new Vector2(_width, _height), new Vector2(-_inset, -_height / 2));
        Label label = KitControls.Label(pill.Node, "Text", ThemeFonts.Caption, ThemeColors.TextLight, bold: true);
        label.WordWrap = false;
        label.RaycastTarget = false;
        label.RectTransform.Stretch(ThemeSpacing.Tight, 0, ThemeSpacing.Tight, 0);
        TimeToAffordLabel tag = holder.AddComponent<TimeToAffordLabel>();
        tag.Construct(pill.Node, label);
        return tag;
    }
}
