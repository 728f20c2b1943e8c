using Engine;
using Engine.UI;

namespace MavuLibrary.Common;

public static partial class Extension
{
    /// <summary>Keeps the graphic's colour and replaces its opacity.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Replaces the world x of a transform.</summary>
    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    /// <summary>Replaces the world y of a transform.</summary>
    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetLocalX(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
}
