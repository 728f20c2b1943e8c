namespace MavuLibrary.Ads.Sdk;

/// <summary>Network A: what to load.</summary>
public sealed record AdRequestConfigurationA(string AdUnitId);
