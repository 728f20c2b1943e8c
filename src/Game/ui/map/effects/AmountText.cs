namespace Game.UI;

/// <summary>
/// The "+N" text of one building's output in the game's large-number text, made again only when the amount
/// changes: a factory that makes the same amount every cycle shows it without making a new string each time.
/// </summary>
public sealed class AmountText
{
    private double _amount = double.NaN;
    private string _text = "";

    public string For(double amount)
    {
        if (amount != _amount)
        {
            _amount = amount;
            _text = "+" + amount.ToScnString();
        }
        return _text;
    }
}
