namespace Game.UI;

/// <summary>A screen part that writes amounts only when its values change, so it writes them again when the notation changes.</summary>
public interface IAmountView
{
    void RenderAmounts();
}
