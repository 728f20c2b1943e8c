/*
 * Wraps properties of UI and world objects as getter and setter closures and hands them to the
 * tween runner of the object's host. Each call also passes the node as owner and the object itself
 * as target. The KillTweens methods look tweens up by that same object, so a new extension must
 * pass it too.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Tweens for the usual targets, run by the target's host and killed with its node. Each tween's target (for
/// <see cref="TweenRunner.KillTweensOf"/> and <see cref="KillTweens(RectTransform, bool)"/>) is the object it changes.
/// </summary>
public static class TweenExtensions
{
    /// <summary>
    /// The getter runs when the tween begins, so after SetDelay the fade starts from the alpha the
    /// group has by then.
    /// </summary>
    public static FloatTween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.Host.Tweens.Float(() => group.Alpha, value => group.Alpha = value, to, seconds, group.Node, group);

    public static FloatTween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Host.Tweens.Float(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds, graphic.Node, graphic);

    public static ColorTween TweenColor(this Graphic graphic, Color32 to, float seconds) =>
        graphic.Host.Tweens.Color(() => graphic.Color, value => graphic.Color = value, to, seconds, graphic.Node, graphic);

    public static FloatTween TweenFill(this Image image, float to, float seconds) =>
        image.Host.Tweens.Float(() => image.FillAmount, value => image.FillAmount = value, to, seconds, image.Node, image);

    public static FloatTween TweenProgress(this Ring ring, float to, float seconds) =>
        ring.Host.Tweens.Float(() => ring.Progress, value => ring.Progress = value, to, seconds, ring.Node, ring);

    /// <summary>
    /// Uses the one number for both axes: 1.5 becomes a target of (1.5, 1.5).
    /// </summary>
    public static Vector2Tween TweenScale(this RectTransform rect, float to, float seconds) => rect.TweenScale(new Vector2(to), seconds);

    public static Vector2Tween TweenScale(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Node.Host.Tweens.Vector2(() => rect.LocalScale, value => rect.LocalScale = value, to, seconds, rect.Node, rect);

    public static Vector2Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Node.Host.Tweens.Vector2(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds, rect.Node, rect);

    /// <summary>
    /// The setter reads the current position on each step and replaces only X, so a Y tween can run
    /// alongside. With the rectangle at (5, 7), a step to 20 writes (20, 7).
    /// </summary>
    public static FloatTween TweenAnchoredPositionX(this RectTransform rect, float to, float seconds) =>
        rect.Node.Host.Tweens.Float(
            () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, to, seconds, rect.Node, rect);

    /// <summary>
    /// Its target is the rectangle, not the axis, so KillTweens on the rectangle covers this tween
    /// together with the X, whole-position and scale tweens.
    /// </summary>
    public static FloatTween TweenAnchoredPositionY(this RectTransform rect, float to, float seconds) =>
        rect.Node.Host.Tweens.Float(
            () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, to, seconds, rect.Node, rect);

    /// <summary>Tweens the local position of a world node.</summary>
    public static Vector2Tween TweenPosition(this Transform transform, Vector2 to, float seconds) =>
        transform.Node.Host.Tweens.Vector2(
            () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds, transform.Node, transform);

    /// <summary>Kills the tweens made for this rectangle; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int KillTweens(this RectTransform rect, bool complete = false) => rect.Node.Host.Tweens.KillTweensOf(rect, complete);

    /// <summary>
    /// Matches tweens registered under this component, such as the alpha, colour, fill or progress
    /// ones. Scale and position tweens are registered under the RectTransform, so stopping those
    /// takes the overload above.
    /// </summary>
    public static int KillTweens(this Component component, bool complete = false) => component.Host.Tweens.KillTweensOf(component, complete);
}
