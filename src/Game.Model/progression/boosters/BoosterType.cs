namespace Game;

/// <summary>The kinds of timed booster; saved by enumerator name.</summary>
public enum BoosterType
{
    NULL = 0,
    Coin = 1,
    Research = 2,
    AutoTrade = 3,
    Knowledge = 4,
}
