namespace Game;

/// <summary>
/// One achievement: reached once its measure reaches <see cref="Target"/>. It grants nothing. For a research
/// milestone <see cref="ResourceId"/> and <see cref="ResourceName"/> (a localization key) name the resource.
/// </summary>
public sealed record Milestone(string Id, MilestoneKind Kind, double Target, int ResourceId = 0, string ResourceName = "");
