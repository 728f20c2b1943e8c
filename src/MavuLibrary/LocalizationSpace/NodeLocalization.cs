namespace MavuLibrary.LocalizationSpace;

/// <summary>One entry of a language file: a look-up key and its text.</summary>
public sealed record NodeLocalization
{
    public string? Key { get; init; }

    public string? Value { get; init; }
}
