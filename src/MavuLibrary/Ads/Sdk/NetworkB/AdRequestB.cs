namespace MavuLibrary.Ads.Sdk;

/// <summary>Network B: a load request carrying one keyword.</summary>
public sealed record AdRequestB(string Keyword);
