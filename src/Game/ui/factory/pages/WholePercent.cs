using System.Globalization;

namespace Game.UI;

/// <summary>
/// A share as a whole percentage in the player's culture, without the sign: the language files place the "%"
/// ("Research discount {0}%"), so 0.01 reads "1" and 0.2 reads "20".
/// </summary>
public static class WholePercent
{
    public static string Of(double share) => Math.Round(share * 100).ToString("N0", CultureInfo.CurrentCulture);
}
