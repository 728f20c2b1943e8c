/*
 * Assembles a pill-shaped track that is itself the button, with a Switch on the same node as the
 * single source of its look. Two followers read that switch: one colours the track, the other
 * chooses between two fixed knobs, so no knob has to be moved. Nothing here links the press to the
 * switch, so the caller must connect the two parts it gets back.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Builds a pill toggle: green with the knob right while on, grey with the knob left while off.</summary>
public static class KitToggles
{
    private static readonly Vector2 _size = new(190, 100);
    private const float _knobInset = 10;

    /// <summary>A toggle whose look follows its switch; the caller decides what a press does to the switch.</summary>
    public static ToggleParts Toggle(Node parent, string name)
    {
        Image track = KitControls.Panel(parent, name, ThemeColors.Success, ThemeRadii.Pill, shadow: false);
        track.RectTransform.SizeDelta = _size;
        Button button = track.Node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        Switch state = track.Node.AddComponent<Switch>();

        // The knob fills the track's height less the inset above and below: 100 - 2 * 10 = 80.
        float knob = _size.Y - 2 * _knobInset;
        Node on = Knob(track.Node, "KnobOn", new Vector2(1, 0.5f), new Vector2(-_knobInset, 0), knob);
        Node off = Knob(track.Node, "KnobOff", new Vector2(0, 0.5f), new Vector2(_knobInset, 0), knob);

        GraphicColorSwitch colour = track.Node.AddComponent<GraphicColorSwitch>();
        colour.Source = state;
        colour.Graphic = track;
        colour.ColorOn = ThemeColors.Success;
        colour.ColorOff = ThemeColors.Disabled;
        EntitiesSwitcher knobs = track.Node.AddComponent<EntitiesSwitcher>();
        knobs.Source = state;
        knobs.EntitiesOn = [on];
        knobs.EntitiesOff = [off];
        return new ToggleParts(button, state);
    }

    private static Node Knob(Node track, string name, Vector2 anchor, Vector2 offset, float size)
    {
        // A corner radius of half the side turns the square into a circle: 40 for a knob of 80.
        Image knob = KitControls.Panel(track, name, ThemeColors.Panel, size / 2, shadow: true);
        knob.ShadowOffset = new Vector2(0, 3);
        knob.ShadowBlur = 8;
        knob.RectTransform.SetAnchor(anchor, new Vector2(size, size), offset);
        return knob.Node;
    }
}
