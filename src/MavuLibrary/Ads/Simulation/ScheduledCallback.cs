namespace MavuLibrary.Ads.Simulation;

/// <summary>A simulated network's answer, due at a time of the host's clock.</summary>
internal readonly record struct ScheduledCallback(DateTimeOffset Due, Action Callback);
