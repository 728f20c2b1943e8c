using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>The tweens the kit plays, made on the host of the node they move and found again by that node.</summary>
public static class KitTweens
{
    /// <summary>Fades a group's opacity; the tween is the group's.</summary>
    public static Tween Fade(CanvasGroup group, float to, float seconds) =>
        group.Host.Tweens.Float(() => group.Alpha, value => group.Alpha = value, to, seconds, group.Node, group);

    /// <summary>Scales a rectangle (both axes); the tween is the rectangle's.</summary>
    public static Tween Scale(RectTransform rect, Node owner, float to, float seconds) =>
        owner.Host.Tweens.Vector2(() => rect.LocalScale, value => rect.LocalScale = value, new Vector2(to, to), seconds, owner, rect);

    /// <summary>Moves a rectangle's anchored x; the tween is the rectangle's.</summary>
    public static Tween MoveX(RectTransform rect, Node owner, float to, float seconds) =>
        owner.Host.Tweens.Float(() => rect.AnchoredPosition.X,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, to, seconds, owner, rect);

    /// <summary>Moves a rectangle's anchored y; the tween is the rectangle's.</summary>
    public static Tween MoveY(RectTransform rect, Node owner, float to, float seconds) =>
        owner.Host.Tweens.Float(() => rect.AnchoredPosition.Y,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, to, seconds, owner, rect);

    /// <summary>Waits <paramref name="seconds"/> of game time, then runs <paramref name="then"/>.</summary>
    public static Tween Wait(Node owner, float seconds, Action then) => owner.Host.Tweens.Delay(seconds, owner).OnComplete(then);
}
