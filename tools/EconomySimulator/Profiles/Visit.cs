namespace EconomySimulator.Profiles;

/// <summary>
/// One sitting at the game: it starts <see cref="Start"/> seconds into the simulation and lasts <see cref="Length"/>
/// seconds; <see cref="IsFirstOfDay"/> for the day's first sitting.
/// </summary>
public readonly record struct Visit(double Start, double Length, bool IsFirstOfDay = true);
