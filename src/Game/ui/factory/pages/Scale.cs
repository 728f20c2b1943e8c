using System.Globalization;

namespace Game.UI;

/// <summary>"3/7": a part of a whole, as the automation panels show their merchants and target level.</summary>
public static class Scale
{
    public static string Of(int part, int whole) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", part, whole);
}
