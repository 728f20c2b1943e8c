namespace Game;

/// <summary>Turns a number of minutes of income into an amount that fits the economy at the moment of the call.</summary>
public interface IProfitCalculator
{
    double Calculate(double multiplier);
}
