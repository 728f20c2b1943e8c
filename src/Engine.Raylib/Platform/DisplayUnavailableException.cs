namespace Engine.Raylib.Platform;

/// <summary>The window cannot open because there is no display to open it on.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
