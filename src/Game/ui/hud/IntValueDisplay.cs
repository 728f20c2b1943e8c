using System.Globalization;

namespace Game.UI;

/// <summary>Shows a whole number in plain digits.</summary>
public sealed class IntValueDisplay : ValueDisplay<int>
{
    protected override string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
