namespace EconomySimulator.Report;

/// <summary>One pacing target of a profile: a short name, whether the run met it, and the line the report prints.</summary>
public sealed record PacingCheck(string Name, bool Met, string Text);
