using Engine.UI;

namespace Game.UI;

/// <summary>Shows a whole number in plain digits.</summary>
public sealed class IntValueDisplay : ValueDisplay<int>
{
    protected override void Render(Label label, int value) => label.ShowDigits(value);
}
