namespace Game.Data;

/// <summary>Which set of timed offers draws an offer.</summary>
public enum PromoType
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
}
