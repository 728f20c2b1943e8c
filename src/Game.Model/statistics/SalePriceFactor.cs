namespace Game;

/// <summary>What multiplies a sale price, and its share of the whole boost.</summary>
public enum SalePriceFactorKind
{
    Prestige,
    CoinBooster,
    Knowledge,
    /// <summary>The automatic-trade booster, which doubles what merchants sell for.</summary>
    MerchantBooster,
    /// <summary>Whatever else multiplies the price.</summary>
    Other,
}

/// <summary>
/// One factor of a sale price: its multiplier and its share of the whole boost, measured in orders of magnitude
/// (a ×2 and a ×8 take a quarter and three quarters of a ×16), so the shares of factors that multiply add up to 1.
/// </summary>
public readonly record struct SalePriceFactor(SalePriceFactorKind Kind, double Multiplier, double Share);
