namespace Game.Desktop;

/// <summary>The parsed command line, or the message that says what is wrong with it.</summary>
public sealed record DesktopOptionsResult(DesktopOptions? Options, string? Error)
{
    public static DesktopOptionsResult Success(DesktopOptions options) => new(options, null);

    public static DesktopOptionsResult Failure(string error) => new(null, error);
}
