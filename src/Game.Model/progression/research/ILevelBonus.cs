namespace Game;

/// <summary>What a level is worth.</summary>
public interface ILevelBonus
{
    double GetBonus(int level);
}
