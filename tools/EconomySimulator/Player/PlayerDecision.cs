namespace EconomySimulator.Player;

/// <summary>What one decision of the player came to.</summary>
public readonly record struct PlayerDecision(double EstimatedIncomePerSecond, bool FoundAffordable, bool TakesPrestige);
